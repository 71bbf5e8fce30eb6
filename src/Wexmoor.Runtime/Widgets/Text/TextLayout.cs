using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Wexmoor.Runtime;

/// <summary>Where each letter of a label stands. It is worked out when first needed, and again after a change.</summary>
sealed class TextLayout
{
    const string Yellow = "<color=yellow>", YellowEnd = "</color>";

    const float LineHeight = 1.22f;

    /// <summary>How far the baseline lies below the middle of its line, as a share of the font size.</summary>
    const float Baseline = 0.36f;

    const float SmallestShare = 0.45f;
    const float ShrinkStep = 0.95f;
    const string NeverFirstInLine = "、。，．！？：；）」』】ー・…っゃゅょッャュョァィゥェォ～!?,.:;)%";
    const string EndsClause = "、。！？を";
    const string Pauses = "、。，！？.!?";
    const string NeverLastInLine = "（「『【(";
    const string EndsSentence = ".!?";

    const char Glue = Label.Glue;

    /// <summary>A hyphen parts a line only before this many letters at least, never before a clitic as in "Aligne-les".</summary>
    const int LettersAfterHyphen = 4;

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    Request request;
    bool isJapanese;
    bool breaksAtPausesOnly;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public float FontSize { get; private set; }

    public Rect Bounds { get; private set; }

    public bool Overflows { get; private set; }

    public bool HasMissingGlyphs { get; private set; }

    /// <summary>The text of each line, without the markup and the marks that bind letters.</summary>
    public IEnumerable<string> Lines => lines.Select(line => string.Concat(
        letters.GetRange(line.Start, line.End - line.Start).Select(letter => char.ConvertFromUtf32(letter.CodePoint))));

    public TextLayout Of(in Request wanted)
    {
        if (wanted == request)
            return this;
        request = wanted;
        Parse();
        isJapanese = letters.Exists(static letter => letter.IsHiragana);
        ChooseFonts();
        FontSize = request.FontSize;
        while ((Overflows = !BreakLines()) && FontSize * ShrinkStep >= request.FontSize * SmallestShare)
            FontSize *= ShrinkStep;
        if (!Overflows && lines.Count > 1 && request.Align == TextAlign.Centre)
            EvenOutLines();
        Place();
        return this;
    }

    void Parse()
    {
        letters.Clear();
        Color? color = null;
        var glued = false;
        for (var rest = request.Text.AsSpan(); !rest.IsEmpty;)
        {
            var length = 0;
            if (request.Markup && rest.StartsWith("[-]"))
            {
                (color, length) = (null, 3);
            }
            else if (request.Markup && rest.StartsWith(YellowEnd))
            {
                (color, length) = (null, YellowEnd.Length);
            }
            else if (request.Markup && rest.StartsWith(Yellow))
            {
                (color, length) = (new Color(1, 0.92f, 0.02f), Yellow.Length);
            }
            else if (request.Markup && rest is ['[', _, _, _, _, _, _, ']', ..]
                && int.TryParse(rest[1..7], NumberStyles.AllowHexSpecifier, null, out var rgb))
            {
                (color, length) = (Color.Hex(rgb), 8);
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                if (rune.Value == Glue)
                    glued = true;
                else if (rune.Value != '\r')
                {
                    letters.Add(new Letter { CodePoint = rune.Value, Color = color, Glued = glued });
                    glued = false;
                }
            }
            rest = rest[length..];
        }
    }

    void ChooseFonts()
    {
        HasMissingGlyphs = false;
        var all = CollectionsMarshal.AsSpan(letters);
        var ideographicFace = IdeographicFace(all);
        for (int start = 0, end; start < all.Length; start = end + 1)
        {
            for (end = start; end < all.Length && !all[end].IsSpace;)
                end++;
            var word = all[start..end];
            var face = word.IsEmpty ? null
                : ideographicFace is not null && Fonts.Covers(ideographicFace, word) ? ideographicFace
                : Fonts.ForWord(request.Font, word);
            foreach (ref var letter in all[start..end])
            {
                letter.Face = face ?? Fonts.ForWord(request.Font, new ReadOnlySpan<Letter>(in letter));
                letter.Advance = letter.Face?.Advance(letter.CodePoint) ?? 0;
                HasMissingGlyphs |= letter.Face is null;
            }
            if (end < all.Length)
                all[end].Advance = all[end].CodePoint == '\n' ? 0 : 0.28f;
        }
    }

    /// <summary>
    /// The font of the first word with kana or Han in it. The words of Latin letters and digits beside it take it too, where it
    /// has them, so that "OK" or "4" in a Japanese or Chinese text is drawn in the same hand as the kana around it.
    /// </summary>
    IFontFace? IdeographicFace(ReadOnlySpan<Letter> all)
    {
        for (int start = 0, end; start < all.Length; start = end + 1)
        {
            var ideographic = false;
            for (end = start; end < all.Length && !all[end].IsSpace; end++)
                ideographic |= all[end].IsIdeographic;
            if (ideographic)
                return Fonts.ForWord(request.Font, all[start..end]);
        }
        return null;
    }

    /// <summary>
    /// Breaks at the text's own pauses if that takes no more lines, and narrows the lines for as long as they stay as many, so that
    /// the last is not left with a lone word.
    /// </summary>
    void EvenOutLines()
    {
        const float Step = 0.04f;
        var (count, share) = (lines.Count, 1f);
        breaksAtPausesOnly = true;
        breaksAtPausesOnly = BreakLines() && lines.Count == count;
        while (share > 0.5f && BreakLines(share - Step) && lines.Count == count)
            share -= Step;
        BreakLines(share);
        breaksAtPausesOnly = false;
    }

    /// <returns>Whether the text fits its box, or that share of its width, at the current size.</returns>
    bool BreakLines(float widthShare = 1)
    {
        lines.Clear();
        var room = (request.Box ?? new Vector2(float.PositiveInfinity)) * new Vector2(widthShare, 1);
        var mostLines = Math.Max(room.Y / (FontSize * LineHeight), 1);
        var fits = true;
        for (var start = 0; start < letters.Count;)
        {
            var end = LineEnd(start, room.X / FontSize);
            var width = 0f;
            for (var i = start; i < end; i++)
                width += letters[i].Advance * FontSize;
            lines.Add((start, end, width));
            fits &= width <= room.X + 0.01f;
            start = end < letters.Count && letters[end].IsSpace ? end + 1 : end;
        }
        return fits && lines.Count <= mostLines;
    }

    /// <summary>A word that is wider than the line is never split; the text shrinks instead.</summary>
    int LineEnd(int start, float room)
    {
        int? lastBreak = null;
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
                return room < 0 ? lastBreak ?? i : i;
            if (i > start && MayBreakBefore(i))
            {
                if (room < 0)
                    return lastBreak ?? i;
                lastBreak = i;
            }
            room -= letters[i].Advance;
        }
        return room < 0 ? lastBreak ?? letters.Count : letters.Count;
    }

    bool MayBreakBefore(int index)
    {
        var (before, letter) = (letters[index - 1], letters[index]);
        if (letter.Glued || (breaksAtPausesOnly && !Pauses.Contains((char)before.CodePoint)))
            return false;
        if (letter.IsSpace)
            return letter.CodePoint == ' ' && !FollowsFirstWordOfSentence(index) && !PrecedesLastWordOfSentence(index)
                && !PrecedesLastWordOfText(index)
                && (index + 1 == letters.Count || !(letters[index + 1].Glued || NeverFirstInLine.Contains((char)letters[index + 1].CodePoint)));

        // A run of katakana is one borrowed word, and one that Han follows makes a compound with it, as in ボーナス得点.
        if (before.IsKatakana && (letter.IsKatakana || letter.IsHan))
            return false;
        if (before.CodePoint == '-' && !HasLettersAfter(index, LettersAfterHyphen))
            return false;

        // A Japanese word is a number or a run of Han, with the hiragana that follows it.
        if (isJapanese && (letter.IsHiragana ? !EndsClause.Contains((char)before.CodePoint) : letter.IsHan && before.IsHanOrDigit))
            return false;
        return (before.IsIdeographic || letter.IsIdeographic || before.CodePoint == '-') && !before.IsSpace
            && !NeverFirstInLine.Contains((char)letter.CodePoint) && !NeverLastInLine.Contains((char)before.CodePoint);
    }

    /// <summary>Whether the word that ends here opens a sentence after another one, which reads badly alone at a line's end.</summary>
    bool FollowsFirstWordOfSentence(int space)
    {
        var start = space;
        while (start > 0 && !letters[start - 1].IsSpace)
            start--;
        return start >= 2 && letters[start - 1].CodePoint == ' ' && EndsSentence.Contains((char)letters[start - 2].CodePoint);
    }

    /// <summary>Whether the word that begins here closes a sentence that another follows, and would open a line alone.</summary>
    bool PrecedesLastWordOfSentence(int space)
    {
        var end = EndOfWordAfter(space);
        return end > space + 1 && end + 1 < letters.Count && letters[end].CodePoint == ' '
            && EndsSentence.Contains((char)letters[end - 1].CodePoint);
    }

    /// <summary>
    /// Whether the word that begins here ends a text of a few words or more, and would stand alone on its last line. A label of two
    /// or three words may still part before its last one.
    /// </summary>
    bool PrecedesLastWordOfText(int space)
    {
        const int FewestWordsBefore = 3;
        var end = EndOfWordAfter(space);
        while (end < letters.Count && letters[end].CodePoint == ' ')
            end++;
        if (end < letters.Count)
            return false;
        var wordsBefore = 1;
        for (var i = 1; i < space; i++)
            wordsBefore += letters[i].CodePoint == ' ' && !letters[i - 1].IsSpace ? 1 : 0;
        return wordsBefore >= FewestWordsBefore;
    }

    /// <summary>Where the word after this space ends, with the mark that French sets apart after it.</summary>
    int EndOfWordAfter(int space)
    {
        var end = space + 1;
        while (end < letters.Count && !letters[end].IsSpace)
            end++;

        // French sets a space before its ! and ?.
        if (end + 1 < letters.Count && letters[end].CodePoint == ' ' && EndsSentence.Contains((char)letters[end + 1].CodePoint))
            end += 2;
        return end;
    }

    bool HasLettersAfter(int index, int count)
    {
        for (var i = index; i < index + count; i++)
        {
            if (i == letters.Count || !Rune.IsLetter(new Rune(letters[i].CodePoint)))
                return false;
        }
        return true;
    }

    void Place()
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var halfBox = (request.Box?.X ?? 0) / 2;
        var halfHeight = lines.Count * FontSize * LineHeight / 2;
        var y = halfHeight - (FontSize * ((LineHeight / 2) + Baseline));
        var (left, right) = (LineStart(0), LineStart(0));
        foreach (var (start, end, width) in lines)
        {
            var x = LineStart(width);
            (left, right) = (Math.Min(left, x), Math.Max(right, x + width));
            foreach (ref var letter in all[start..end])
            {
                letter.Pen = new Vector2(x, y);
                x += letter.Advance * FontSize;
            }
            y -= FontSize * LineHeight;
        }
        Bounds = new Rect(new(left, -halfHeight), new(right, halfHeight));

        float LineStart(float width) => request.Align switch
        {
            TextAlign.Left => -halfBox,
            TextAlign.Right => halfBox - width,
            _ => -width / 2,
        };
    }

    public readonly record struct Request(string Text, float FontSize, string? Font, Vector2? Box, TextAlign Align, bool Markup, int Fonts);

    public struct Letter
    {
        public int CodePoint;
        public Color? Color;
        public IFontFace? Face;
        public float Advance;
        public Vector2 Pen;

        /// <summary>No line may end just before this letter.</summary>
        public bool Glued;

        public readonly bool IsSpace => CodePoint is ' ' or '\n' or 0xA0 or 0x202F;

        /// <summary>A run of these is one borrowed word.</summary>
        public readonly bool IsKatakana => CodePoint is >= 0x30A1 and <= 0x30FC and not '・';

        public readonly bool IsHiragana => CodePoint is >= 0x3041 and <= 0x309F;

        public readonly bool IsHan => CodePoint is >= 0x3400 and <= 0x9FFF;

        public readonly bool IsHanOrDigit => IsHan || CodePoint is >= '0' and <= '9';

        /// <summary>Kana, Han and their punctuation, which wrap without spaces.</summary>
        public readonly bool IsIdeographic => IsHan || CodePoint is (>= 0x3000 and <= 0x30FF) or (>= 0xFF00 and <= 0xFFEF);
    }
}
