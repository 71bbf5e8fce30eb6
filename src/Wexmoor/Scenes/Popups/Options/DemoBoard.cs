/*
 * Turns a short text drawing into a looping animation of one swap on a board of five columns and
 * four rows. Build makes a cell and a block for each letter, and adds every movement to a single
 * Clip as it goes. Slide moves the two swapped blocks and the finger on the same timing, PlaceOf
 * turns cells into positions, and SpriteOf turns letters into sprites.
 */
namespace Wexmoor.Scenes;

/// <summary>A little board on which a finger shows one swap over and over.</summary>
public static class DemoBoard
{
    const int Columns = 5, Rows = 4;
    const float Cell = 88;
    /// <summary>
    /// Seconds from the start of the loop, in rising order: the swap runs from 0.8 to 1.15, the
    /// burst from 1.4 to 1.6, and the fade from 2.9 to the end at 3.1.
    /// </summary>
    const float SwapAt = 0.8f, SwappedAt = 1.15f, BurstAt = 1.4f, GoneAt = 1.6f, FadeAt = 2.9f, Seconds = 3.1f;
    /// <summary>
    /// The order matters: a letter's index plus one is its sprite number, so 'r' gives item_01 and
    /// 'b' gives item_04.
    /// </summary>
    const string Colours = "rygbpo";

    /// <param name="drawing">Rows of colour initials parted by slashes. Capitals burst, as do the stripes '-' and '|'.</param>
    /// <param name="makes">The special that the swap leaves behind.</param>
    public static Node Build(string drawing, (int X, int Y) from, (int X, int Y) to, string? makes = null)
    {
        var (cells, blocks) = (new Node("Cells"), new Node("Blocks"));
        // All blocks fade out before the loop restarts, which hides their jump back to the
        // starting places.
        var clip = new Clip(Seconds, loop: true).Alpha(blocks, new Curve(0).To(1, 0.15f).Hold(FadeAt).To(0, Seconds));
        foreach (var (index, letter) in drawing.Replace("/", "").Index())
        {
            // Letters are read row by row from the top: index 7 is column 2 of row 1.
            var cell = (X: index % Columns, Y: index / Columns);
            var place = PlaceOf(cell);
            cells.Add(new Image(index % 2 == 0 ? "cell_01" : "cell_02", Cell, Cell).At(place.X, place.Y));
            var block = blocks.Add(new Image(SpriteOf(letter), Cell, Cell).At(place.X, place.Y));
            // The two blocks trade places, each sliding to the other's cell.
            if (cell == from || cell == to)
                Slide(clip, block, place, PlaceOf(cell == from ? to : from));
            // The stripes are not lower case letters either, so they burst without a case of their
            // own.
            if (!char.IsLower(letter))
                clip.Scale(block, new Curve(1, SwappedAt).To(1.15f, BurstAt).To(0, GoneAt, Ease.InBack));
        }

        var target = PlaceOf(to);
        var burst = Confetti.Starburst().At(target.X, target.Y);
        // Added to the blocks so that it fades with them. Without a special, makes is null and the
        // image has no sprite.
        var special = blocks.Add(new Image(makes, Cell, Cell).At(target.X, target.Y));
        var finger = new Node("Finger", new Image("finger").At(30, -50));
        Slide(clip, finger, PlaceOf(from), target)
            .Alpha(finger, new Curve(0, 0.2f).To(1, 0.4f).Hold(SwappedAt).To(0, BurstAt))
            .Scale(special, new Curve(0, BurstAt).To(1.25f, GoneAt + 0.2f, Ease.OutBack).To(1.1f, FadeAt))
            .Event(BurstAt, burst.Play);
        var mat = new Image("rounded", (Columns * Cell) + 24, (Rows * Cell) + 24) { Color = Palette.NightLine };
        return new Node("Board", mat, cells, blocks, burst, finger).With(new Animator().State("Swap", clip));
    }

    static Clip Slide(Clip clip, ISceneObject mover, Vector2 from, Vector2 to) => clip
        .X(mover, new Curve(from.X, SwapAt).To(to.X, SwappedAt, Ease.InOutSine))
        .Y(mover, new Curve(from.Y, SwapAt).To(to.Y, SwappedAt, Ease.InOutSine));

    /// <summary>
    /// Centres the board on zero and turns y upwards: cell (3, 2) lies at (88, -44).
    /// </summary>
    static Vector2 PlaceOf((int X, int Y) cell) => new Vector2(cell.X - ((Columns - 1) / 2f), ((Rows - 1) / 2f) - cell.Y) * Cell;

    static string SpriteOf(char letter) => letter switch
    {
        '-' => "item_01_line_x",
        '|' => "item_04_line_y",
        _ => $"item_0{Colours.IndexOf(char.ToLowerInvariant(letter)) + 1}",
    };
}
