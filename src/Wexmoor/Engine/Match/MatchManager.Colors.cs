using static Wexmoor.Data.MatchDefine;

namespace Wexmoor.Engine;

// The colours in play, and the crazy level: the quiet help for a player who keeps failing a stage.
public sealed partial class MatchManager
{
    /// <summary>The crazy level touches the colours only while there are this many.</summary>
    const int FewestColorsToEase = 5;

    /// <summary>What a number of fails earns: extra moves, colours taken out, and the chance in tenths left to one more.</summary>
    static readonly (int Fails, int Moves, int Removed, int ThinnedTo)[] CrazyLevels =
    [
        (3, 3, 0, 0),
        (4, 3, 0, 7), (5, 3, 0, 5), (6, 3, 0, 3), (7, 3, 1, 0),
        (8, 5, 1, 7), (9, 5, 1, 5), (10, 5, 1, 3), (11, 5, 2, 0),
    ];

    /// <summary>The colours that new blocks are drawn from.</summary>
    public readonly List<ColorType> m_AppearColor = [];

    /// <summary>The chance in tenths that a draw may include the last of <see cref="m_AppearColor"/>; 0 means always.</summary>
    public int m_CrazyColorProb;

    static IEnumerable<ColorType> AllColors => Enumerable.Range((int)ColorType.RED, MaxColor).Select(color => (ColorType)color);

    /// <summary>Brings back the first colour that is out of play, which helps cascades to come to an end.</summary>
    public void AddAppearColor() => m_AppearColor.AddRange([.. AllColors.Except(m_AppearColor).Take(1)]);

    void StageSetting(Stage stage)
    {
        m_AppearColor.Clear();
        m_AppearColor.AddRange(AllColors.Where((_, index) => stage.appearColor.ElementAtOrDefault(index)));
    }

    void CrazyLevelSetting()
    {
        m_CrazyColorProb = 0;
        if (m_StageIndex > GameData.LastOrdinaryStage)
            return;

        var fails = Progress.SSD_GetData(m_StageIndex).FailCount;
        var (_, moves, removed, thinnedTo) = CrazyLevels.LastOrDefault(level => level.Fails <= fails);
        if (moves > 0)
            Missions.MoveAddCnt(MoveAddType.None, moves);
        for (var i = 0; i < removed; i++)
            RemoveSpareColor();
        if (thinnedTo > 0 && RemoveSpareColor() is { } thinned)
        {
            m_AppearColor.Add(thinned);
            m_CrazyColorProb = thinnedTo;
        }
    }

    /// <summary>Takes out the last colour that no goal collects, if one can be spared.</summary>
    ColorType? RemoveSpareColor()
    {
        var spare = m_AppearColor.FindLast(color => !m_CSD.isOrderNMission || m_CSD.missionInfo.All(goal => (int)goal.kind != (int)color));
        return m_AppearColor.Count >= FewestColorsToEase && m_AppearColor.Remove(spare) ? spare : null;
    }
}
