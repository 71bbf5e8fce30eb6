/*
 * Measures how long bursts, layer hits and falls take by running the game until a condition holds
 * and comparing frame counters. FramesUntil advances the game itself, so calls made one after
 * another measure adjoining spans, and their order matters. A second has 60 frames, which makes 15
 * frames a quarter of a second and 6 a tenth.
 */
namespace Wexmoor.Tests.Engine;

/// <summary>The beats that make the board's feel, counted in frames.</summary>
public sealed class TimingTests
{
    /// <summary>
    /// Three reds in line simply burst. The fourth red in the second row makes a special at (1, 1),
    /// so the block watched at (0, 1) is gathered into it and stays twice as long.
    /// </summary>
    [Theory]
    [InlineData("_ R _ _ / R G R B", 15)]
    [InlineData("_ R _ _ / R G R R", 30)]
    public void A_burst_block_keeps_its_cell_for_a_quarter_of_a_second_and_a_gathered_one_for_half(string picture, int frames)
    {
        using var play = Play.Stage(picture);
        var cell = play.Cell(0, 1);
        play.Drag((1, 0), (1, 1));
        play.Game.RunUntil(() => cell.m_ItemBrusting);

        Assert.Equal(frames, FramesUntil(play, () => !cell.IsItemExist));
    }

    [Fact]
    public void A_blaster_in_a_match_is_claimed_at_once_and_goes_off_a_tenth_of_a_second_late()
    {
        using var play = Play.Stage("lyR R G R");
        var blaster = play[0, 0]!;
        play.Drag((3, 0), (2, 0));
        play.Game.RunUntil(() => play.Cell(1, 0).m_ItemBrusting);

        // No frame has passed since the plain neighbour began to burst, so both cells were claimed
        // in the same frame.
        Assert.True(play.Cell(0, 0).m_ItemBrusting);
        Assert.Equal(6, FramesUntil(play, () => !blaster.m_SpriteRender.IsRunning));
    }

    [Fact]
    public void A_layer_takes_its_next_hit_after_nine_frames_and_leaves_after_fifteen()
    {
        using var play = Play.Stage("wafer+R G");
        var cell = play.Cell(0, 0);
        cell.PanelBrust(null);

        Assert.Equal(9, FramesUntil(play, () => !cell.m_PanelBrusting));
        // These 6 frames follow the 9 above, so the layer leaves 15 frames after the hit.
        Assert.Equal(6, FramesUntil(play, () => cell.m_ListPanel.Count == 0));
    }

    [Fact]
    public void A_resting_block_gathers_speed_from_cell_to_cell_and_a_spawned_one_grows_first_and_then_falls_fast()
    {
        using var play = Play.Stage("G / B / Y");
        play.Cell(0, 1).ItemDestroy();
        play.Cell(0, 2).ItemDestroy();
        // The blocks were destroyed outside a match, so the step is set by hand to start the fall.
        Match.SetStep(StepType.Matching);
        Assert.Equal([14, 5], [FramesOfFall(play, row: 1), FramesOfFall(play, row: 2)]);

        play.Begin("G", refill: true);
        play.Cell(0, 0).ItemDestroy();
        Match.SetStep(StepType.Matching);
        // The spawned block grows for 8 frames and then falls for 5, the pace that G above reaches
        // only in its second cell.
        Assert.Equal(8 + 5, FramesOfFall(play, row: 0));
    }

    static int FramesOfFall(Play play, int row) => FramesUntil(play, () => play.Cell(0, row) is { IsItemExist: true, m_DropAnim: false });

    static int FramesUntil(Play play, Func<bool> condition)
    {
        var start = Time.Frame;
        play.Game.RunUntil(condition);
        return (int)(Time.Frame - start);
    }
}
