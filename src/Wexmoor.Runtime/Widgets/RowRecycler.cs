namespace Wexmoor.Runtime;

/// <summary>
/// Makes the few children of its node stand for a long list inside a <see cref="ScrollView"/>. The row with real index i
/// lies at local y = i · <see cref="ItemSize"/>, so the indexes fall from the top of the list down.
/// </summary>
public sealed class RowRecycler(float itemSize) : Component
{
    readonly List<int?> shown = [];

    /// <summary>Fills a container: its node, its place among the children, and the real index of the row it now shows.</summary>
    public event Action<Node, int, int>? Fill;

    public float ItemSize => itemSize;

    public int MinIndex { get; set; }

    public int MaxIndex { get; set; }

    /// <summary>Places and fills every container anew.</summary>
    public void Refill()
    {
        shown.Clear();
        Wrap();
    }

    /// <summary>Carries the containers that have left the view to the rows that come into it.</summary>
    public void Wrap()
    {
        var count = Node.Children.Count;
        while (shown.Count < count)
            shown.Add(null);

        var centre = -((Node.Parent?.Y ?? 0) + Node.Y) / itemSize;
        var top = Math.Min(Math.Max((int)MathF.Round(centre + ((count - 1) / 2f)), MinIndex + count - 1), MaxIndex);
        for (var index = top; index > top - count && index >= MinIndex; index--)
        {
            var place = (MaxIndex - index) % count;
            if (shown[place] == index)
                continue;
            shown[place] = index;
            Node.Children[place].Y = index * itemSize;
            Fill?.Invoke(Node.Children[place], place, index);
        }
    }

    protected override void OnAnimate() => Wrap();
}
