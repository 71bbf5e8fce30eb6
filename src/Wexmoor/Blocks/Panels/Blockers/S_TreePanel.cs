/*
 * Takes a layer per hit, and on the hit that leaves Defence at 0 puts a weighted random block into
 * its cell before reporting completion.
 */
namespace Wexmoor.Blocks;

/// <summary>A potted tree that loses a fruit to every hit, and leaves a drawn block behind.</summary>
public sealed class S_TreePanel : Panel
{
    /// <summary>In the order of <see cref="S_TreeItemType"/>.</summary>
    static readonly ItemType[] Drops =
    [
        ItemType.Normal, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow,
        ItemType.Donut, ItemType.Spiral, ItemType.JellyBear, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon,
        ItemType.JellyMon, ItemType.Ghost, ItemType.Key,
    ];

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        LoseLayer();
        Effects.S_TreeEffect(CellPosition);
        Sound.Play(Sounds.CoinBoxDestroy);
        if (Defence == 0)
            S_TreeItemCreate();
        Complete(true, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.S_Tree);

    void S_TreeItemCreate()
    {
        // The stage's setting selects a row of weights; missing data or a missing row gives an
        // empty list.
        var weights = ItemManager.Instance.m_S_TreeData?.List_Prob.ElementAtOrDefault((int)Match.m_CSD.S_Tree_SettingType);
        // The drawn position indexes Drops, so 4 gives Bomb, and a draw without a result falls
        // back to 0, Normal.
        var kind = Drops.ElementAtOrDefault(Rng.Rules.PickWeighted(weights ?? []) ?? 0);
        m_Board.GenItem(kind, kind.HasColor ? ColorType.Rnd : ColorType.None);
    }
}
