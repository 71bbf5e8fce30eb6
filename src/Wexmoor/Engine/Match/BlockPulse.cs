namespace Wexmoor.Engine;

/// <summary>A set of blocks that throb to draw the eye.</summary>
public sealed class BlockPulse
{
    const float Swell = 1.3f;
    const float Seconds = 0.7f;

    readonly List<Item> items = [];
    readonly List<Tween> tweens = [];

    public IReadOnlyList<Item> Items => items;

    /// <summary>Starts the blocks of those cells that hold one.</summary>
    public void Start(IEnumerable<Board> cells)
    {
        foreach (var item in cells.Select(cell => cell.m_Item).OfType<Item>())
        {
            items.Add(item);
            tweens.Add(item.Node.TweenScale(Swell, Seconds).Loop(yoyo: true));
        }
    }

    /// <summary>Leaves the blocks' other tweens alone: the move that ends the pulse may have started some.</summary>
    public void Stop()
    {
        tweens.ForEach(tween => tween.Kill());
        items.ForEach(item => item.Node.Scale = 1);
        tweens.Clear();
        items.Clear();
    }
}
