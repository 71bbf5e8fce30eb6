/*
 * Lays out one row for each choice in centred columns, sizes the frame around them and shows it.
 * Open builds the rows anew each time, and a chosen row closes the list before it reports its
 * value.
 */
namespace Wexmoor.Editor;

/// <summary>The list that opens over the editor to choose one of an enumeration's names. A click beside it closes it.</summary>
public sealed class ChoiceList : Component
{
    const int MostRows = 14;
    const float Margin = 24;

    public Image frame = null!;
    public Vector2 rowSize;
    public Func<string, Action, ISceneObject> makeRow = null!;

    public void Open<T>(IReadOnlyList<T> choices, Action<T> chosen) where T : struct, Enum
    {
        // Copied first, since destroying a row changes the children being walked.
        foreach (var row in frame.Node.Children.ToArray())
            row.DestroyNow();
        // Rounds the columns up: 30 choices give (30 + 13) / 14 = 3 columns of 14 rows.
        var (columns, rows) = ((choices.Count + MostRows - 1) / MostRows, Math.Min(choices.Count, MostRows));
        foreach (var (index, choice) in choices.Index())
        {
            // Offsets from the centre, filled column by column. Of 30 choices, index 15 lies at
            // column 1 - 1 = 0 and row 6.5 - 1 = 5.5, in units of rowSize.
            var place = new Vector2((index / MostRows) - ((columns - 1) / 2f), ((rows - 1) / 2f) - (index % MostRows)) * rowSize;
            frame.Node.Add(makeRow($"{choice}", () =>
            {
                // Closing first lets the callback open the list again without its being shut at
                // once.
                Close();
                chosen(choice);
            }).At(place.X, place.Y));
        }
        frame.Size = (new Vector2(columns, rows) * rowSize) + new Vector2(2 * Margin);
        Node.Active = true;
    }

    public void Close() => Node.Active = false;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
            Close();
    }
}
