/*
 * Drives PageKeeping frame by frame and checks in which frame it lets a texture go. Textures are
 * reported through Drawn, LoadedAhead and Passing, and EndFrame then returns those let go. Run
 * repeats that cycle and counts frames from 0 at each call, so what a test reports just beforehand
 * belongs to Run's frame 0.
 */
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

public sealed class PageKeepingTests
{
    /// <summary>
    /// So far above the 100 pixels of a page that the budget lets nothing go and the idle limits
    /// alone decide.
    /// </summary>
    const long Plenty = 1 << 30;

    readonly Texture page = new(10, 10), other = new(10, 10);

    /// <summary>Runs frames, drawing the given textures in each, and tells in which frame each was let go.</summary>
    static Dictionary<Texture, int> Run(PageKeeping keeping, int frames, params Texture[] drawn)
    {
        var letGo = new Dictionary<Texture, int>();
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var texture in drawn)
                keeping.Drawn(texture);
            foreach (var texture in keeping.EndFrame())
                letGo[texture] = frame;
        }
        return letGo;
    }

    [Theory]
    [InlineData(false, false, PageKeeping.IdleFrames)]
    [InlineData(true, false, PageKeeping.PassingFrames)]
    [InlineData(false, true, PageKeeping.AwaitedFrames)]
    [InlineData(true, true, PageKeeping.AwaitedFrames)]
    public void A_page_goes_once_nothing_has_drawn_it_for_long_enough(bool passing, bool loadedAhead, int frames)
    {
        var keeping = new PageKeeping(Plenty);
        if (passing)
            keeping.Passing([page]);
        if (loadedAhead)
            keeping.LoadedAhead(page);
        else
            keeping.Drawn(page);
        keeping.Drawn(other);

        // Frame 0 is the one the page was reported in, so at index n it has been idle for n
        // frames. It stays at n = frames and goes at frames + 1, the last index of frames + 2
        // turns.
        var letGo = Run(keeping, frames + 2, other);

        Assert.Equal(frames + 1, letGo[page]);
        Assert.False(letGo.ContainsKey(other));
        Assert.Equal(100, keeping.HeldPixels);
    }

    [Fact]
    public void A_page_loaded_ahead_counts_as_drawn_once_it_is()
    {
        var keeping = new PageKeeping(Plenty);
        keeping.Passing([page]);
        keeping.LoadedAhead(page);
        Run(keeping, PageKeeping.PassingFrames * 2);

        keeping.Drawn(page);
        // Being drawn ends the wait of a page loaded ahead, so the passing limit counts from here.
        var letGo = Run(keeping, PageKeeping.PassingFrames + 2);

        Assert.Equal(PageKeeping.PassingFrames + 1, letGo[page]);
    }

    [Fact]
    public void A_painted_texture_goes_with_the_first_frame_that_does_without_it()
    {
        var keeping = new PageKeeping(Plenty);
        var painted = new Texture(4, 4) { Pixels = new byte[16] };

        Assert.Empty(Run(keeping, 3, painted));
        Assert.Equal(0, Run(keeping, 3)[painted]);
    }

    [Fact]
    public void Over_the_budget_the_longest_unused_goes_first_and_never_one_the_frame_drew()
    {
        var third = new Texture(10, 10);
        var keeping = new PageKeeping(budgetPixels: 250);
        keeping.Drawn(page);
        keeping.EndFrame();
        keeping.Drawn(other);
        keeping.EndFrame();

        keeping.Drawn(page);
        keeping.Drawn(other);
        // Three pages make 300 pixels, over the 250, yet the frame drew them all, so none may go.
        keeping.Drawn(third);
        Assert.Empty(keeping.EndFrame());

        // This frame does without page, which can now go and brings 300 pixels down to 200.
        keeping.Drawn(third);
        keeping.Drawn(other);
        Assert.Equal([page], keeping.EndFrame());
        Assert.Equal(200, keeping.HeldPixels);
    }
}
