/*
 * Checks the text form of a stage file and what loading makes of good, old, partial and damaged
 * files. A stage passes through RecordWriter.Pretty and DataManager.Contraction on its way out,
 * and through UnContraction and Deserialize on its way back. The tests pin single passages, a
 * digest of a whole file and random round trips. Others ship a hand-written file into the
 * temporary resource folder and load it through DataManager, which must give a stage or a
 * StageRefusedException that says why. The last few cover default gravity and the summing of
 * weights.
 */
namespace Wexmoor.Tests.Data;

public sealed class StageFileTests : DataTest
{
    [Theory]
    [InlineData("{*\"DropDirs\": [*2[*3\"U\"*2],*2[")]
    [InlineData("""*"isug": "f",""")]
    [InlineData("""*4{*5"p": "Default_Full",*5"d": -1,*5"v": 0*4}""")]
    [InlineData("""*"items": [*2"1I",*2"25I",""")]
    [InlineData("""*"colors": [*2"7C",*2"0I",""")]
    [InlineData("""*"focus": [],*"dfs": [*2"t",""")]
    [InlineData("""*"tbs;": [""")]
    [InlineData("""*"mt": "41A",""")]
    [InlineData("""*"mi": [*2{*3"type": "1D",*3"kind": "6I",*3"count": 0*2}*],""")]
    [InlineData("""*5"ad": "{\r\n\t"T": "1E",\r\n\t"DI": "0B",\r\n\t"DO": "3B",\r\n\t"wi": 4\r\n}"*4}""")]
    [InlineData("""*"jtc": [*2"7C",*2"7C",*2"7C",*2"7C"*]^<}""")]
    public void A_stage_file_is_written_to_the_letter(string passage)
    {
        // The changes to the blank stage below supply what the passages look for, such as the
        // second item and colour and the mission with a count of 0.
        var stage = Stage.Blank();
        stage.CreateGravity();
        stage.items[1] = ItemType.Misson_Food6;
        stage.colors[1] = ColorType.None;
        stage.missionType = MissionType.Score;
        stage.missionInfo.Add(new(MissionType.OrderS, MissionKind.Bomb, 0));
        var belt = new ConveyerBeltInfo { Type = ConveyerBeltType.Mid, Dir_Out = ConveyerBeltDir.Bottom, WaropIndex = 4 };
        // The belt's data is itself JSON kept inside a string, so its line breaks stay as written
        // escapes and do not become markers. The WaropIndex of 4 appears there as "wi": 4.
        stage.panels[5].listinfo.Add(new(PanelType.ConveyerBelt, 1, addData: belt.ToAddData()));

        // A passage may name a kind, which then stands for its token: the ranks are held by their own test.
        Assert.Contains(DataManager.EnumToInt(passage), DataManager.Contraction(RecordWriter.Pretty(stage, RecordWriter.FileNewLine)));
    }

    /// <summary>
    /// A round trip would not notice a short key or the order of two members changing. The digest is taken with each kind's token
    /// read back as its name, so that it holds the file's form alone; the ranks are held by their own test.
    /// </summary>
    [Fact]
    public void The_blank_stages_file_never_changes()
    {
        DataManager.SaveStage(1, Stage.Blank(), set: 0);

        // Decoding the raw bytes keeps a byte order mark in the text, where File.ReadAllText would
        // drop it, so the digest covers the mark too.
        var file = System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(DataManager.EditorFile(1, set: 0)));
        var digest = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(DataManager.IntToEnum(file)));

        Assert.Equal("15f7b42ce08dd8485e3ec19d8a6e44e492fc1bb2926ca278d3a7bb0c27e22c83", Convert.ToHexStringLower(digest));
    }

    /// <summary>
    /// A line feed becomes &lt; and a tab becomes &gt;, with a one-digit count after it for a
    /// longer run. Eight tabs therefore give &gt;7 and a lone &gt;. In &gt;225 only the first 2 is
    /// the count, and the 25 is the number that followed the two tabs.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("\t\t\t\t\t\t\t\t\"", ">7>\"")]
    [InlineData("[\n\t\t25\n]", "[<>225<]")]
    public void White_space_becomes_markers_and_comes_back(string text, string contracted)
    {
        Assert.Equal(contracted, DataManager.Contraction(text));
        Assert.Equal(text, DataManager.UnContraction(contracted));
    }

    /// <summary>
    /// Both line endings must survive, since the contraction has to give back the very text it was
    /// handed.
    /// </summary>
    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n")]
    public void Random_stages_survive_the_round_trip(string newLine)
    {
        for (var seed = 0; seed < 25; seed++)
        {
            var json = RecordWriter.Pretty(RandomStage(new Rng(seed)), newLine);
            var expanded = DataManager.UnContraction(DataManager.Contraction(json));

            Assert.Equal(json, expanded);
            // Stages are compared by their written text, so a member that the writer leaves out
            // would not be noticed here.
            Assert.Equal(json, RecordWriter.Pretty(DataManager.Deserialize<Stage>(expanded), newLine));
        }
    }

    [Fact]
    public void An_older_file_loads_with_defaults_for_what_it_lacks()
    {
        // The text is already contracted and names just three members. The bare "!" stands for a
        // whole panel entry, which loads as Default_Empty.
        Ship("Data/Stage/5", """{*"ispm": "t",*"ps": [{"i": ["!"]}],*"lm": 12^<}""");

        var stage = DataManager.LoadStage(5)!;

        // The 12 comes from the file; the 15 and the 1 are defaults for members that it does not
        // name.
        Assert.Equal((12, 15, 1), (stage.limit_Move, stage.TimeBomb_FirstCount, stage.IceCream_Interval));
        Assert.Equal(PanelType.Default_Empty, Assert.Single(stage.panels).listinfo[0].paneltype);
        Assert.Equal(Enumerable.Repeat(true, 9), stage.KeySpawnLineY);
    }

    [Fact]
    public void The_editor_writes_into_the_data_folder_and_only_it_reads_from_there()
    {
        var stage = Stage.Blank();
        // This plays the part of the shipped stage, with a move limit of 0. No edited copy exists
        // yet, so LoadEditedStage falls back on it.
        DataManager.SaveToFile(DataManager.ResourceFile("Data/Stage/7"), stage);
        Assert.Equal(0, DataManager.LoadEditedStage(7, set: 1)!.limit_Move);

        stage.limit_Move = 30;
        // The edited copy gets 30 moves, so the limit tells below which of the two files was read.
        // Leaving out the row spawn lines must also drop their key, dfsY.
        DataManager.SaveStage(7, stage.WithoutRowSpawnLines(), set: 1);

        var file = Path.Combine(Host.DataFolder, "Assets/Data/Stage/B/7.txt");
        // The file opens with the UTF-8 byte order mark, directly followed by the JSON.
        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'{'], File.ReadAllBytes(file)[..4]);
        Assert.DoesNotContain("dfsY", File.ReadAllText(file));
        Assert.Equal(30, DataManager.LoadStageForPlay(7, DataManager.EditedStageFile(7, set: 1)).limit_Move);
        Assert.Equal(0, DataManager.LoadStageForPlay(7).limit_Move);
    }

    /// <summary>
    /// Each message opens with the stage and, where one is to blame, the cell as column and row:
    /// items[1] is cell (1, 0). The last case is sound JSON that is refused for its content alone.
    /// A null text ships no file.
    /// </summary>
    [Theory]
    [InlineData(null, "Stage 3: its file is missing")]
    [InlineData("{*\"lm\": ", "Stage 3: its file cannot be read: the text is not JSON")]
    [InlineData("""{"items": ["1I", "99I"]}""", """Stage 3, cell (1, 0): its file cannot be read: items[1]: "99I" names no""")]
    [InlineData("""{"ps": [{"i": [{"p": "99P"}]}]}""", "Stage 3, cell (0, 0): its file cannot be read: panels[0].listinfo[0].paneltype")]
    [InlineData("""{"ps": [null]}""", "Stage 3, cell (0, 0)")]
    [InlineData("{}", "Stage 3: it has fewer than two colours")]
    public void A_file_that_cannot_be_played_is_refused_with_the_reason(string? text, string message)
    {
        if (text is not null)
            Ship("Data/Stage/3", text);

        Assert.StartsWith(message, Assert.Throws<StageRefusedException>(() => DataManager.LoadStageForPlay(3)).Message);
    }

    [Fact]
    public void A_damaged_file_loads_or_is_refused()
    {
        var stage = Stage.Blank();
        stage.CreateGravity();
        DataManager.SaveStage(1, stage, set: 0);

        // The edited file only supplies intact bytes; each damaged copy is shipped as stage 1,
        // which is where LoadStageForPlay looks.
        foreach (var content in Damaged(File.ReadAllBytes(DataManager.EditedStageFile(1, set: 0)), copies: 200))
        {
            Ship("Data/Stage/1", content);
            // Damage may still leave a playable stage, so no exception is fine. A parse or index
            // error that escapes unwrapped fails the test.
            Assert.True(Record.Exception(() => DataManager.LoadStageForPlay(1)) is null or StageRefusedException);
        }
    }

    [Fact]
    public void Default_gravity_keeps_the_further_directions_of_a_cell()
    {
        // The three cases are a cell with two directions, a cell with an empty list and cells with
        // no list at all. Only the first direction is replaced by U, so [D, L] becomes [U, L], and
        // the other two become [U].
        var stage = new Stage { DropDirs = [[DROP_DIR.D, DROP_DIR.L], []] };

        stage.CreateGravity();

        Assert.Equal([[DROP_DIR.U, DROP_DIR.L], [DROP_DIR.U], [DROP_DIR.U]], stage.DropDirs[..3]);
    }

    [Fact]
    public void Weights_are_summed_by_row_and_the_sums_stay_out_of_the_file()
    {
        // Each weight equals its own index, so a sum shows which indices went into it: 0 to 20
        // give 210, and the item-only sum takes 10, 16, 17, 18 and 20, which is 81.
        var mystery = new MysteryData { List_Prob = [[.. Enumerable.Range(0, 21)]] };

        mystery.InitTotal();

        Assert.Equal((210, 10 + 16 + 17 + 18 + 20), (mystery.total[0], mystery.totalonlyItem[0]));
        Assert.DoesNotContain("total", DataManager.Serialize(mystery));
    }

    /// <summary>
    /// Fills a stage with values drawn from the seed, without regard to whether it could be played,
    /// since only the text form is under test.
    /// </summary>
    static Stage RandomStage(Rng rng)
    {
        var stage = new Stage { scoreStar3 = (long)rng.Next(), missionType = Any<MissionType>() };
        // Reflection picks up a newly added public int field by itself, whereas a field of another
        // type must be set by hand here. Constants are skipped because they cannot be assigned.
        foreach (var field in typeof(Stage).GetFields().Where(field => field.FieldType == typeof(int) && !field.IsLiteral))
            field.SetValue(stage, rng.Range(-9, 99));
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            // Only cells whose index divides by five carry this belt data, so entries with and
            // without added data both occur.
            var belt = new ConveyerBeltInfo { Type = Any<ConveyerBeltType>(), Dir_In = Any<ConveyerBeltDir>(), WaropIndex = cell };
            stage.panels[cell].listinfo.Add(new(Any<PanelType>(), rng.Range(-1, 6), cell, cell % 5 == 0 ? belt.ToAddData() : null));
            (stage.items[cell], stage.colors[cell]) = (Any<ItemType>(), Any<ColorType>());
            stage.DropDirs.Add([Any<DROP_DIR>(), Any<DROP_DIR>()]);
            stage.missionInfo.Add(new(Any<MissionType>(), Any<MissionKind>(), cell));
            stage.focus.Add(cell);
        }
        (stage.Mystery_SettingType, stage.S_Tree_SettingType) = (Any<MysterySettingType>(), Any<S_TreeSettingType>());
        return stage;

        T Any<T>() where T : struct, Enum => rng.Pick(Enum.GetValues<T>());
    }
}
