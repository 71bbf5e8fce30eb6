using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Data;

/// <summary>
/// One stage as its file holds it, and the live record of a running stage, whose <see cref="limit_Move"/> counts down.
/// The names and the order of the fields are the file format.
/// </summary>
public sealed class Stage
{
    public const int JewelCount = 4;

    /// <summary>For each cell, the sides it takes blocks from, the usual one first.</summary>
    public List<DROP_DIR[]> DropDirs = [];
    public bool isUseGravity;
    public Pannels[] panels = new Pannels[CellCount];
    public ItemType[] items = new ItemType[CellCount];
    public ColorType[] colors = new ColorType[CellCount];
    public List<int> focus = [];

    // The columns in which each kind may spawn.
    public bool[] defaultSpawnLine = new bool[MaxX];
    public bool[] foodSpawnLine = new bool[MaxX];
    public bool[] SpiralSpawnLine = new bool[MaxX];
    public bool[] DonutSpawnLine = new bool[MaxX];
    public bool[] TimeBombSpawnLine = new bool[MaxX];
    public bool[] MysterySpawnLine = new bool[MaxX];
    public bool[] ChameleonSpawnLine = new bool[MaxX];
    public bool[] KeySpawnLine = new bool[MaxX];

    // The rows. Play reads only the first, and only when the stage has gravity of its own.
    public bool[] defaultSpawnLineY = Filled(MaxY, true);
    public bool[] foodSpawnLineY = Filled(MaxY, true);
    public bool[] SpiralSpawnLineY = Filled(MaxY, true);
    public bool[] DonutSpawnLineY = Filled(MaxY, true);
    public bool[] TimeBombSpawnLineY = Filled(MaxY, true);
    public bool[] MysterySpawnLineY = Filled(MaxY, true);
    public bool[] ChameleonSpawnLineY = Filled(MaxY, true);
    public bool[] KeySpawnLineY = Filled(MaxY, true);

    /// <summary>The colours in play, from red to orange.</summary>
    public bool[] appearColor = new bool[MaxColor];
    public long scoreStar1, scoreStar2, scoreStar3;
    public int limit_Move;

    // Progress on a family of goals counts only while its flag is set.
    public MissionType missionType;
    public bool isOrderNMission, isOrderSMission, isWaferMission, isFoodMission;
    public bool isBearMission, isIceCreamMission, isJamMission, isScoreMission;
    public List<MissionInfo> missionInfo = [];

    // Spawn quotas: SpawnCnt blocks every Interval moves (more while fewer than MinExist are alive), up to MaxExist.
    public int food_MaxExist, food_Interval, food_SpawnCnt;
    public int Spiral_MinExist, Spiral_MaxExist, Spiral_Interval, Spiral_SpawnCnt;
    public int Donut_MinExist, Donut_MaxExist, Donut_Interval, Donut_SpawnCnt;
    public int TimeBomb_MinExist, TimeBomb_MaxExist, TimeBomb_Interval, TimeBomb_SpawnCnt;
    public int TimeBomb_FirstCount = 15;
    public int Bear_MaxExist, Bear_Interval;
    public int IceCream_Interval = 1;
    public int IceCreamCreator_Interval = 1;
    public MysterySettingType Mystery_SettingType;
    public int Mystery_MinExist, Mystery_MaxExist, Mystery_Interval, Mystery_SpawnCnt;
    public int Chameleon_MinExist, Chameleon_MaxExist, Chameleon_Interval, Chameleon_SpawnCnt;
    public int Key_MinExist, Key_MaxExist, Key_Interval, Key_SpawnCnt;
    public S_TreeSettingType S_Tree_SettingType;

    /// <summary>The blocks that a full jewel tree throws.</summary>
    public ItemType[] JewelTreeItem = Filled(JewelCount, ItemType.Line_X);
    public ColorType[] JewelTreeItemColor = Filled(JewelCount, ColorType.Rnd);

    public Stage()
    {
        for (var index = 0; index < CellCount; index++)
            panels[index] = new Pannels();
    }

    /// <summary>A full board of random blocks in six colours, with no moves and no goals: the editor's new stage.</summary>
    public static Stage Blank()
    {
        var stage = new Stage
        {
            colors = Filled(CellCount, ColorType.Rnd),
            appearColor = Filled(MaxColor, true),
            defaultSpawnLine = Filled(MaxX, true),
            foodSpawnLine = Filled(MaxX, true),
            SpiralSpawnLine = Filled(MaxX, true),
            DonutSpawnLine = Filled(MaxX, true),
            TimeBombSpawnLine = Filled(MaxX, true),
        };
        foreach (var cell in stage.panels)
            cell.listinfo.Add(new PanelData(PanelType.Default_Full, PanelData.NoDefence));
        return stage;
    }

    /// <summary>Makes every cell take its blocks from above. Further directions that a cell lists stay.</summary>
    public void CreateGravity()
    {
        for (var index = 0; index < CellCount; index++)
        {
            DropDirs.Add([DROP_DIR.U]);
            DropDirs[index] = [DROP_DIR.U, .. DropDirs[index].Skip(1)];
        }
    }

    /// <summary>A shallow copy for writing only, whose file leaves the row spawn lines out.</summary>
    public Stage WithoutRowSpawnLines()
    {
        var copy = (Stage)MemberwiseClone();
        copy.defaultSpawnLineY = copy.foodSpawnLineY = copy.SpiralSpawnLineY = copy.DonutSpawnLineY = null!;
        copy.TimeBombSpawnLineY = copy.MysterySpawnLineY = copy.ChameleonSpawnLineY = copy.KeySpawnLineY = null!;
        return copy;
    }

    static T[] Filled<T>(int length, T value)
    {
        var array = new T[length];
        for (var i = 0; i < length; i++)
            array[i] = value;
        return array;
    }
}
