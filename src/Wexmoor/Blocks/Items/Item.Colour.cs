namespace Wexmoor.Blocks;

public abstract partial class Item
{
    /// <summary>The crazy colour's chance is given in tenths.</summary>
    const int CrazyOdds = 10;

    /// <summary>Ends the search for another colour on a stage that has none.</summary>
    const int MostRedraws = 100;

    /// <summary>Where the colour stands in lists that run from red to orange.</summary>
    protected int ColorIndex => m_Color - ColorType.RED;

    public void SetColor(ColorType color)
    {
        m_Color = color;
        if (color != ColorType.None)
            SetSprite(ColorIndex);
    }

    /// <summary>One of the colours in play. A crazy colour is the last of them, and takes part only in some draws.</summary>
    public ColorType GetColorRandom(bool includecrazycolor)
    {
        var colors = m_MatchMgr.m_AppearColor;
        var chance = m_MatchMgr.m_CrazyColorProb;
        var fromAll = chance <= 0 || (includecrazycolor && Rng.Rules.Range(0, CrazyOdds) < chance);
        return colors[Rng.Rules.Range(0, fromAll ? colors.Count : colors.Count - 1)];
    }

    public void SetColorRandom() => SetColor(GetColorRandom(includecrazycolor: true));

    /// <summary>Takes another colour, if the stage offers one.</summary>
    public void SetColorRandomOther()
    {
        var color = m_Color;
        for (var draw = 0; draw < MostRedraws && color == m_Color; draw++)
            color = GetColorRandom(includecrazycolor: true);
        SetColor(color);
    }
}
