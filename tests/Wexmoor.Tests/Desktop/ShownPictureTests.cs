/*
 * Checks how ShownPicture.CountDifferences counts differing pixels, on rows of five. Pixels in or
 * beside a held rectangle are compared with the held frame, the others with the one drawn afresh.
 */
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

public sealed class ShownPictureTests
{
    const uint Plum = 0xFF57_3A8C, Black = 0xFF00_0000;

    /// <summary>Five pixels in a row; the middle one is held, and with a pixel's margin, so are those beside it.</summary>
    static readonly Rect[] Middle = [new(new Vector2(2, 0), new Vector2(3, 1))];

    static ShownPicture Row(params uint[] pixels) => new(pixels.Length, 1, pixels);

    /// <summary>
    /// A channel may be off by 4 but not by 5. Taking 0x600000 from Plum borrows from the top byte,
    /// 0xFF57 to 0xFEF7, and still counts as one pixel.
    /// </summary>
    [Theory]
    [InlineData(0u, 0u, 0)]
    [InlineData(0x04_0404u, 0x04_0404u, 0)]
    [InlineData(0x05u, 0u, 1)]
    [InlineData(0x0500u, 0x05_0000u, 2)]
    [InlineData(0u, 0x60_0000u, 1)]
    public void A_pixel_differs_where_a_channel_strays_further_than_rounding(uint firstOff, uint lastOff, int differing)
    {
        var meant = Row(Plum, Plum, Plum, Plum, Plum);
        var shown = Row(Plum + firstOff, Plum, Plum, Plum, Plum - lastOff);

        Assert.Equal(differing, shown.CountDifferences(meant, meant, Middle));
    }

    [Fact]
    public void A_held_shape_is_compared_with_the_frame_that_held_it()
    {
        var afresh = Row(Plum, Plum, Plum, Plum, Plum);
        var held = Row(Plum, Plum, Black, Plum, Plum);
        var shown = Row(Plum, Plum, Black, Plum, Plum);

        Assert.Equal(0, shown.CountDifferences(afresh, held, Middle));
        // With nothing held, the black pixel is compared with afresh, where it is plum.
        Assert.Equal(1, shown.CountDifferences(afresh, held, []));
        Assert.Equal(1, Row(Plum, Plum, Plum, Plum, Plum).CountDifferences(afresh, held, Middle));
    }
}
