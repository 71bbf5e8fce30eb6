#!/usr/bin/python3
"""Cuts Noto Sans CJK Bold down to the characters of the text table, one file per regional glyph style.

Run it after adding a Japanese or Chinese text, as `tools/subset-fonts.py`: its first line names the system's python, which
python3-fonttools serves, where `python3 tools/subset-fonts.py` would take whichever python the path finds first. On Debian it needs
python3-fonttools and fonts-noto-cjk; elsewhere, run it with a python that has fonttools and pass the path of NotoSansCJK-Bold.ttc.
"""
import sys
from pathlib import Path

try:
    from fontTools import subset
    from fontTools.ttLib import TTCollection
except ImportError:
    sys.exit(f"{sys.executable} has no fontTools. On Debian, install python3-fonttools and run tools/subset-fonts.py itself, "
             f"which uses /usr/bin/python3; with another python, install it there: {sys.executable} -m pip install fonttools")

RESOURCES = Path(__file__).resolve().parent.parent / "resources"
DEBIAN_COLLECTION = "/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc"
REGIONS = ["JP", "SC", "TC"]

ASCII = range(0x20, 0x7F)
LATIN_1 = range(0xA0, 0x100)
CJK_PUNCTUATION = range(0x3000, 0x3020)
KANA = range(0x3041, 0x3100)
HANGUL_SYLLABLES = range(0xAC00, 0xD7A4)

# The mark that binds two letters on a line is never drawn.
WORD_JOINER = 0x2060


def wanted_characters():
    table = (RESOURCES / "Table" / "Text.txt").read_text(encoding="utf-8")
    used = {ord(character) for character in table if ord(character) not in HANGUL_SYLLABLES} - {WORD_JOINER}
    return used.union(ASCII, LATIN_1, CJK_PUNCTUATION, KANA)


def write_subset(font, characters, path):
    options = subset.Options(layout_features=[], hinting=False, desubroutinize=True, name_IDs=["*"])
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=characters)
    subsetter.subset(font)
    font.save(path)


def main():
    source = sys.argv[1] if len(sys.argv) > 1 else DEBIAN_COLLECTION
    if not Path(source).is_file():
        sys.exit(f"{source} is not there: install fonts-noto-cjk, or pass the path of NotoSansCJK-Bold.ttc")
    collection = TTCollection(source, lazy=True, recalcTimestamp=False)
    by_family = {font["name"].getDebugName(1): font for font in collection}
    characters = wanted_characters()
    for region in REGIONS:
        path = RESOURCES / "Font" / f"NotoSans{region}-Bold.otf"
        write_subset(by_family[f"Noto Sans CJK {region}"], characters, path)
        print(f"{path.name}: {path.stat().st_size // 1024} KB")


if __name__ == "__main__":
    main()
