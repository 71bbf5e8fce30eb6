/*
 * Counts the used moves in which no ice cream burst, separately for ice cream and its creators,
 * and spreads when either count reaches the stage's interval. Everything is decided within
 * Step_Play, which moves on in the same call, so the turn does not wait for the growth tween.
 */
namespace Wexmoor.Engine;

/// <summary>Lets the ice cream swallow one plain block when it has been left alone for long enough.</summary>
public sealed class IceCreamStep : BaseStep
{
    const float SproutScale = 0.25f;
    const float GrowSeconds = 0.5f;

    int IceCream_Interval;
    int IceCreamCreator_Interval;

    public override void Step_Init() => Restart();

    public override void Step_Play()
    {
        if (IceCreamPanel.m_Count > 0 || IceCreamCreatorPanel.m_Count > 0)
            TakeTurn();
        MoveOn();
    }

    void Restart() => (IceCream_Interval, IceCreamCreator_Interval, IceCreamPanel.m_IceCreamBrust) = (0, 0, false);

    void TakeTurn()
    {
        // A burst since the last turn sets both counts back to 0 and uses up this turn.
        if (IceCreamPanel.m_IceCreamBrust)
        {
            Restart();
            return;
        }
        if (IceCreamPanel.m_Count > 0)
            IceCream_Interval++;
        if (IceCreamCreatorPanel.m_Count > 0)
            IceCreamCreator_Interval++;

        var stage = MatchMgr.m_CSD;
        // Either count is enough, and both restart: with intervals of 3 and 5 and both kinds
        // present, the third quiet turn spreads and clears both.
        if (IceCream_Interval >= stage.IceCream_Interval || IceCreamCreator_Interval >= stage.IceCreamCreator_Interval)
        {
            Restart();
            Spread();
        }
    }

    void Spread()
    {
        var ways = (
            from cell in MatchMgr.m_ListBoard
            where !cell.IsPanelCage
            from layer in cell.m_ListPanel
            where layer is IceCreamPanel or IceCreamCreatorPanel
            from neighbour in new[] { cell.Top, cell.Bottom, cell.Left, cell.Right }
            where neighbour is { IsNowItemBrust: true, m_Item: NormalItem, IsPanelDestory: true, m_IsConveyerBeltBoard: false }
            select (layer, neighbour)).ToList();
        // The counts have already restarted, so a blocked spread waits a full interval again.
        if (ways.Count == 0)
            return;

        var (source, target) = Rng.Rules.Pick(ways);
        (source as IceCreamCreatorPanel)?.CreateAnimation();
        // A copy is as strong as the ice cream it came from; a creator's is always 1.
        Grow(target, strength: source is IceCreamCreatorPanel ? 1 : source.Defence);
    }

    void Grow(Board cell, int strength)
    {
        if (strength < 1)
            Log.Error("이게머지? defence가 0인 아이스크림을 복사???");
        cell.ItemDestroy();
        cell.GenPanel(PanelType.IceCream_Block, strength);

        var scoop = cell.m_ListPanel[^1].Node;
        scoop.Scale = SproutScale;
        scoop.TweenScale(1, GrowSeconds).Ease(Ease.OutBack);
        MissionMgr.MissionPlusCount(MissionType.IceCream, MissionKind.IceCream, strength);
        Sound.Play(Sounds.IceCreamGrows);
    }
}
