/*
 * Checks the owl, which turns plain blocks into bombs when it is hit and bursts its partner when
 * it is swapped. The tests set it off on one-row stages and, once the board has settled, read
 * goals, blocks, jam or the item itself.
 */
namespace Wexmoor.Tests.Blocks;

public sealed class OwlTests
{
    [Theory]
    [InlineData("owl", 0)]
    [InlineData("owl _ R _ G", 2)]
    [InlineData("owl _ R _ G _ B _ Y", 3)]
    public void An_owl_turns_up_to_three_plain_blocks_into_bombs_that_go_off(string row, int bombs)
    {
        // The holes keep the blocks two cells apart, out of reach of each other's 3 by 3 blasts,
        // so the plain blocks drop by exactly the number of bombs.
        using var play = Play.Stage(row, goal: (MissionKind.Bomb, 9));
        var plain = PlainBlocks(play);
        play.BeginHit(0, 0);
        play.Game.RunUntil(() => play[0, 0] is null);
        play.Settle();
        Assert.Equal((9 - bombs, plain - bombs), (play.GoalLeft(0), PlainBlocks(play)));
    }

    [Theory]
    [InlineData("owl lyR", MissionKind.Line)]
    [InlineData("rainbow owl", MissionKind.Rainbow)]
    [InlineData("R owl", MissionKind.Red)]
    public void A_swapped_owl_bursts_its_partner_as_if_it_were_hit(string pair, MissionKind partner)
    {
        using var play = Play.Stage(pair, goal: (partner, 9));
        play.Swap((0, 0), (1, 0));
        Assert.Equal(("- -", 8, 19), (play.Blocks, play.GoalLeft(0), play.MovesLeft));
    }

    [Fact]
    public void An_owl_on_jam_spreads_it_to_the_cells_that_it_strikes()
    {
        using var play = Play.Stage("jam+owl _ R _ food");
        play.BeginHit(0, 0);
        play.Settle();
        // Food is not struck, so its cell stays free of jam.
        Assert.Equal((true, false), (play.Cell(2, 0).m_IsJamBoard, play.Cell(4, 0).m_IsJamBoard));
    }

    [Fact]
    public void A_reused_owl_rests_like_a_new_one()
    {
        using var play = Play.Stage("owl");
        var owl = (GhostItem)play[0, 0]!;
        play.BeginHit(0, 0);
        play.Settle();
        play.Begin("owl");

        // The new stage gets the very same object, so whatever its burst switched off must be on
        // again.
        Assert.Same(owl, play[0, 0]);
        Assert.True(owl.SpriteAnimatro.Enabled && owl.m_SpriteRender.Node.Get<Tweener>().Enabled);
    }

    static int PlainBlocks(Play play) => Match.m_ListBoard.Count(cell => cell.m_Item is NormalItem);
}
