namespace Wexmoor.Tests;

public sealed class OwlTests
{
    [Theory]
    [InlineData("owl", 0)]
    [InlineData("owl _ R _ G", 2)]
    [InlineData("owl _ R _ G _ B _ Y", 3)]
    public void An_owl_turns_up_to_three_plain_blocks_into_bombs_that_go_off(string row, int bombs)
    {
        using var play = Play.Stage(row, goal: (MissionKind.Bomb, 9));
        var plain = PlainBlocks(play);
        play.Hit(0, 0);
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

    static int PlainBlocks(Play play) => play.Match.m_ListBoard.Count(cell => cell.m_Item is NormalItem);
}
