/*
 * Feeds TableDataManager small tables written in the test, and once the shipped ones, to pin down
 * how its loaders treat good, damaged and missing files. A test puts a file in place with Ship,
 * calls the loader, and then checks the rows and the lines in Logged. Ship must come before the
 * load. Later tests cover what is built on the rows: the refusal of a broken store, the weighted
 * prizes and the choice of language.
 */
namespace Wexmoor.Tests.Data;

public sealed class TableTests : DataTest
{
    readonly TableDataManager tables = new();

    [Fact]
    public void The_shipped_tables_load_without_a_complaint()
    {
        // Without this the loaders would find no tables, and a missing table is logged.
        UseShippedResources();

        // Finds the loaders by name, so a new public Load_ method is covered at once, provided
        // that it takes no parameters.
        foreach (var loader in typeof(TableDataManager).GetMethods().Where(method => method.Name.StartsWith("Load_")))
            loader.Invoke(tables, null);

        Assert.Empty(Logged);
        Assert.NotEmpty(tables.m_Foodtruck);
    }

    /// <summary>
    /// A byte order mark, spaces, a plus sign and extra columns are accepted. A short row, or a
    /// number too large for an int, ends the table with a complaint, and the good row after the
    /// short one is not read.
    /// </summary>
    [Theory]
    [InlineData("3|12|5|1\n4|20|9|2\n", 2, false)]
    [InlineData("\uFEFF3| 12|+5|1\r\n4|20|9|2|extra", 2, false)]
    [InlineData("3|12|5|1\n\n4|20|9|2\n", 1, false)]
    [InlineData("3|12|5|1\r\n\r\n4|20|9|2\r\n", 1, true)]
    [InlineData("3|12|5|1\n4|20|9\n5|30|9|3\n", 1, true)]
    [InlineData("3|12|5|1\n4|20|9|99999999999\n", 1, true)]
    public void A_table_is_read_up_to_an_empty_or_broken_row(string text, int rows, bool complains)
    {
        Ship("Table/1_gateway", text);

        tables.Load_GateWay();

        Assert.Equal(new GateWay(index: 3, stage: 12, needstar: 5, theme: 1), tables.m_GateWay[0]);
        Assert.Equal((rows, complains), (tables.m_GateWay.Count, Logged.Any(line => line.StartsWith("Load_GateWay"))));
    }

    [Fact]
    public void A_missing_or_damaged_table_costs_one_log_line_at_most()
    {
        tables.Load_MissionGold();
        Assert.Single(Logged);

        foreach (var content in Damaged("1|1|500|1|0|2\n2|2|900|0|3|1\n"u8.ToArray(), copies: 100))
        {
            // Cleared each round, so that the limit of one line holds for each damaged copy and
            // not for their sum.
            Logged.Clear();
            Ship("Table/7_mission", content);
            tables.Load_MissionGold();
            Assert.InRange(Logged.Count, 0, 1);
        }
    }

    /// <summary>
    /// The second text has all five columns in its last row but no line end, so its 40 might be a
    /// number cut short. That complaint comes before the one about too few rows.
    /// </summary>
    [Theory]
    [InlineData("0|0|$1|10|20\n", "has 1 rows where the game needs 7")]
    [InlineData("0|0|$1|10|20\n1|0|$2|30|40", "ends in the middle of a row")]
    [InlineData("0|0|$1|ten|20\n", "cannot be read after row 0: its column 4 is not a number")]
    public void A_store_table_that_the_shop_cannot_be_made_of_is_refused(string text, string complaint)
    {
        Ship("Table/5_store", text);
        tables.Load_Shop();

        var refusal = Assert.Throws<BrokenFileException>(tables.RefuseDamaged);
        Assert.Equal($"{DataManager.ResourceFile("Table/5_store")} {complaint}.", refusal.Message);
    }

    /// <summary>
    /// The weights 50, 30 and 20 add up to 100: draws 0 to 49 give the line, 50 to 79 the bomb, 80
    /// to 99 the rainbow, and 100 is past the end.
    /// </summary>
    [Theory]
    [InlineData(49, ItemType.Line_X)]
    [InlineData(50, ItemType.Bomb)]
    [InlineData(99, ItemType.Rainbow)]
    [InlineData(100, null)]
    public void Replay_prizes_are_drawn_by_weight(int draw, ItemType? prize)
    {
        Ship("Table/14_adbonus", "1|2|line|50\n2|5|bomb|30\n3|6|rainbow|20\n");

        tables.Load_ADPresent();

        Assert.Equal((100, prize), (ADPresentData.total_prob, tables.GetADPresent(draw)?.item_type));
    }

    /// <summary>A language that is not written yet shows English, even where its column holds a text.</summary>
    public static TheoryData<string, string, int> Codes
    {
        get
        {
            var unwritten = LanguageTable.All.First(row => row is { Written: false, Column: not null });
            // French is a written language, so its empty column shows as empty and not as English.
            // An unwritten language shows English but is stored under its own number, while the
            // unknown code "zh-CN" is stored as English, 1.
            return new()
            {
                { "ko", "korean", 0 },
                { "zh_TW", "traditional", 3 },
                { "zh_CN", "simplified", 4 },
                { "fr", "", 6 },
                { unwritten.Code, "english", (int)unwritten.Language },
                { "zh-CN", "english", 1 },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_text_comes_from_the_first_row_of_its_index_in_the_stored_language(string code, string text, int stored)
    {
        Ship("Table/Text", "7|korean|english|japanese|traditional|simplified|german||russian|hindi|polish\n7|a|b|c|d|e|f|g|h|i|j\n8|short\n");
        tables.Load_LocalizingTable();

        tables.LocalTextSetting(code);

        Assert.Equal((text, "NULL Data"), (tables.GetLocalizeText(7), tables.GetLocalizeText(8)));
        // The default of -1 tells a language that was never stored from Korean, which is 0.
        Assert.Equal(stored, SecurityPrefs.GetInt(PrefKeys.Language, -1));
        Assert.Equal(["Error :2  Load_LocalizingTable", "8 : Localizing Data NULL"], Logged);
    }

    [Fact]
    public void A_row_names_each_column_by_its_language()
    {
        Ship("Table/Text", "7|korean|english|japanese|traditional|simplified|german|french|russian|hindi|polish\n");
        tables.Load_LocalizingTable();

        var row = tables.m_LocalizingData.Values.Single();

        // Each column holds a different text, so two swapped columns would show. The row has no
        // column for ar, which must then be empty.
        Assert.Equal(
            ["korean", "english", "japanese", "traditional", "simplified", "german", "french", "russian", "hindi", "polish", ""],
            [row.kor, row.eng, row.ja, row.zh_TW, row.zh_CN, row.de, row.fr, row.ru, row.hi, row.pl, row.ar]);
    }
}
