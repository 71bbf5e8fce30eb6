namespace Wexmoor.Effects;

/// <summary>Paragraphs in one label, which a scroll view clips and scrolls when they outgrow it.</summary>
/// <param name="history">How many of the latest paragraphs it keeps.</param>
public sealed class TextList(ScrollView view, Label label, int history) : Component
{
    readonly List<string> paragraphs = [];

    public Label Label => label;

    public void Add(string paragraph)
    {
        paragraphs.Add(paragraph);
        label.Text = string.Join('\n', paragraphs.TakeLast(history));
        var overhang = Math.Max(label.Bounds.Size.Y - view.Size.Y, 0);
        (label.Node.Y, view.MaxPosition) = (-overhang / 2, overhang);
    }

    public void ScrollToTop() => view.MoveCustom(Vector3.Zero);
}
