/*
 * Sets off a special or a pair on a frozen board and hands over to Watch, which steps the game for
 * three seconds and writes down when each thing first happens. The expected texts are exact to the
 * frame, so a change to any delay in an ability shows up here.
 */
namespace Wexmoor.Tests.Blocks;

/// <summary>
/// The pacing of the abilities. A timeline gives the frame, counted from the firing, in which each thing first happens:
/// a sound, the board's freezing and thawing, and a hit on the ice around.
/// </summary>
public sealed class TimelineTests
{
    /// <summary>
    /// Only these sounds enter a timeline; others are ignored. Those first heard in the same frame
    /// are written in this order.
    /// </summary>
    static readonly string[] AbilitySounds =
    [
        Sounds.Line, Sounds.Bomb, Sounds.Combine, Sounds.ButterflyReady, Sounds.LineReady, Sounds.Lightning, Sounds.Transform,
        Sounds.RainbowBomb, Sounds.RainbowRainbow, Sounds.Owl,
    ];

    [Theory]
    [InlineData("lxP", "0 line hit")]
    [InlineData("bombP", "36 bomb hit")]
    [InlineData("flyP", "0 butterfly_ready, 60 hit")]
    [InlineData("bonuscross", "0 line, 7 hit")]
    [InlineData("bonusbomb", "18 bomb hit")]
    [InlineData("owl", "0 freeze, 12 owl, 79 lightning, 108 hit, 151 thaw")]
    public void A_special_that_is_hit_keeps_its_pace(string special, string timeline)
    {
        using var play = FrozenBoard.With((3, 3, special));
        play.BeginHit(3, 3);
        Assert.Equal(timeline, Watch(play));
    }

    [Theory]
    [InlineData("lxP", "lcO", "0 line hit")]
    [InlineData("bombP", "lxO", "0 freeze, 6 combine, 78 hit, 84 thaw")]
    [InlineData("lcP", "bombO", "0 freeze, 6 combine, 78 hit, 96 thaw")]
    [InlineData("bombP", "bombO", "0 rainbow_rainbow, 55 bomb hit")]
    [InlineData("flyP", "lyO", "0 butterfly_ready, 60 line hit")]
    [InlineData("flyP", "bombO", "0 butterfly_ready, 96 bomb hit")]
    [InlineData("rainbow", "R", "0 line_ready, 60 lightning, 120 rainbow_bomb hit")]
    [InlineData("rainbow", "lxP", "0 tm freeze, 41 line hit thaw")]
    [InlineData("rainbow", "rainbow", "0 rainbow_rainbow freeze, 84 hit, 132 thaw")]
    public void A_pair_keeps_its_pace(string dragged, string target, string timeline)
    {
        using var play = FrozenBoard.With((2, 3, dragged), (3, 3, target));
        var moves = play.MovesLeft;
        play.Drag((2, 3), (3, 3));
        // The swap's own animation is left out: frame 0 is the one in which the move is spent.
        play.Game.RunUntil(() => play.MovesLeft < moves);
        Assert.Equal(timeline, Watch(play));
    }

    static string Watch(Play play)
    {
        // The order of insertion is the order in time, and TryAdd keeps the first frame of
        // anything that lasts or recurs.
        var first = new OrderedDictionary<string, int>();
        // Steps only after looking, so frame 0 is the state at the firing. Whatever starts after
        // three seconds is not seen.
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++, play.Game.Step())
        {
            var heard = World.Root.AllInChildren<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name);
            foreach (var sound in AbilitySounds.Intersect(heard))
                first.TryAdd(sound, frame);
            if (Match.m_ListBoard.Exists(FrozenBoard.IsCracked))
                first.TryAdd("hit", frame);
            // A thaw counts only after a freeze; otherwise a board that was never frozen would
            // report one at frame 0.
            if (Match.SpecialEffect)
                first.TryAdd("freeze", frame);
            else if (first.ContainsKey("freeze"))
                first.TryAdd("thaw", frame);
        }
        // Things that share a frame are joined under one number: a line sound and a hit, both at
        // 0, give "0 line hit".
        return string.Join(", ", first.GroupBy(it => it.Value, it => it.Key).Select(moment => $"{moment.Key} {string.Join(' ', moment)}"));
    }
}
