namespace Wexmoor.Data;

// The contraction of stage files: plain text replacements in a fixed order, which turn value names into tokens, member names into
// short keys and white space into markers. Every stored stage depends on each entry and on the order.
public static partial class DataManager
{
    /// <summary>A name that two enumerations share gets the token of the earlier one.</summary>
    static readonly Pair[] tokens =
    [
        .. Tokens<ItemType>('I', Quoted),
        .. Tokens<PanelType>('P', Quoted),
        .. Tokens<ColorType>('C', Quoted),
        .. Tokens<MysterySettingType>('M', Quoted),
        .. Tokens<MysteryItemType>('T', Quoted),
        .. Tokens<ConveyerBeltDir>('B', Escaped),
        .. Tokens<ConveyerBeltType>('E', Escaped),
        .. Tokens<MissionKind>('A', Quoted),
        .. Tokens<MissionType>('D', Quoted),
        .. Tokens<SQR_DIR>('S', Quoted),
    ];

    /// <summary>A few of these stand only in older files.</summary>
    static readonly Pair[] keys =
    [
        .. Keys(Quoted, """
            listinfo=i paneltype=p defence=d value=v scoreStar1=ss1 scoreStar2=ss2 scoreStar3=ss3 limit_Move=lm
            missionType=mt isOrderNMission=isonm isOrderSMission=isosm isWaferMission=iswm isFoodMission=isfm
            isBearMission=isbm isIceCreamMission=isic isJamMission=isjm isPVPJamMission=ispj isPVPMission=ispm missionInfo=mi
            food_MaxExist=fm food_Interval=fi food_SpawnCnt=fs
            Spiral_MinExist=smi Spiral_MaxExist=sma Spiral_Interval=si Spiral_SpawnCnt=ss
            Donut_MinExist=dmi Donut_MaxExist=dma Donut_Interval=di Donut_SpawnCnt=ds
            TimeBomb_MinExist=tmi TimeBomb_MaxExist=tma TimeBomb_Interval=ti TimeBomb_SpawnCnt=ts TimeBomb_FirstCount=tf
            Bear_MaxExist=bm Bear_Interval=bi IceCream_Interval=ici IceCreamCreator_Interval=icci
            Mystery_SettingType=ms Mystery_MinExist=mmi Mystery_MaxExist=mma Mystery_Interval=miv Mystery_SpawnCnt=msc
            Chameleon_MinExist=cmi Chameleon_MaxExist=cma Chameleon_Interval=ci Chameleon_SpawnCnt=cs
            Key_MinExist=kmi Key_MaxExist=kma Key_Interval=ki Key_SpawnCnt=ks
            S_Tree_SettingType=sts JewelTreeItem=jt JewelTreeItemColor=jtc
            """),
        .. Keys(word => word, "true=t false=f"),
        .. Keys(Quoted, """
            defaultSpawnLine=dfs foodSpawnLine=fsl SpiralSpawnLine=ssl DonutSpawnLine=dsl
            TimeBombSpawnLine=tbs; MysterySpawnLine=msl ChameleonSpawnLine=csl KeySpawnLine=ksl
            defaultSpawnLineY=dfsY foodSpawnLineY=fslY SpiralSpawnLineY=sslY DonutSpawnLineY=dslY
            TimeBombSpawnLineY=tbsY MysterySpawnLineY=mslY ChameleonSpawnLineY=cslY KeySpawnLineY=kslY
            appearColor=ac isUseGravity=isug panels=ps addData=ad
            """),
        .. Keys(Escaped, "WaropIndex=wi Type=T Mid=M Dir_In=DI Dir_Out=DO Bottom=BO aropIndex=AI"),
    ];

    static readonly Pair[] markers =
    [
        Tabs(7), Tabs(6), Tabs(5), Tabs(4), Tabs(3), Tabs(2), new("\t", ">"), new("\r", "^"), new("\n", "<"),
    ];

    static readonly Pair[] lineStart = [new("^<>", "*")];

    /// <summary>Whole layers, at a depth that only older files reach.</summary>
    static readonly Pair[] macros =
    [
        new("""*6{*7"p": "40P",*7"d": -1,*7"v": 0*6}""", Quoted("@")),
        new("""*6{*7"p": "39P",*7"d": -1,*7"v": 0*6}""", Quoted("!")),
    ];

    public static string Contraction(string text) => Shorten(StringToKey(EnumToInt(text)), [.. markers, .. lineStart, .. macros]);

    /// <summary>Gives the JSON text back. A token that names no value stays, for the JSON reader to reject.</summary>
    public static string UnContraction(string text) => Expand(KeyToString(IntToEnum(Expand(text, macros))), [.. lineStart, .. markers]);

    public static string EnumToInt(string text) => Shorten(text, tokens);

    public static string IntToEnum(string text) => Expand(text, tokens);

    public static string StringToKey(string text) => Shorten(text, keys);

    public static string KeyToString(string text) => Expand(text, keys);

    static string Shorten(string text, Pair[] pairs) => pairs.Aggregate(text, (result, pair) => result.Replace(pair.Long, pair.Short));

    static string Expand(string text, Pair[] pairs) => pairs.Aggregate(text, (result, pair) => result.Replace(pair.Short, pair.Long));

    /// <summary>A value's token is its rank by signed value, followed by its enumeration's letter.</summary>
    static IEnumerable<Pair> Tokens<T>(char letter, Func<string, string> form) where T : Enum
    {
        var names = Enum.GetNames(typeof(T));
        Array.Sort((int[])Enum.GetValuesAsUnderlyingType(typeof(T)), names);
        return names.Select((name, rank) => new Pair(form(name), Quoted($"{rank}{letter}")));
    }

    static IEnumerable<Pair> Keys(Func<string, string> form, string table) =>
        table.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split('='))
            .Select(sides => new Pair(form(sides[0]), Quoted(sides[1])));

    static Pair Tabs(int count) => new(new string('\t', count), $">{count}");

    static string Quoted(string name) => $"\"{name}\"";

    /// <summary>How a name stands inside the JSON text of <see cref="PanelData.addData"/>.</summary>
    static string Escaped(string name) => $"\\\"{name}\\\"";

    sealed record Pair(string Long, string Short);
}
