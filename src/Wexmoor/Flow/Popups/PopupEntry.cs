namespace Wexmoor.Flow;

/// <summary>Everything that one popup number stands for. The stack, the tour and the tests all read it from here.</summary>
/// <param name="Name">A short name for pictures and logs.</param>
/// <param name="Layout">Builds the popup's tree once, with the scene.</param>
/// <param name="Type">Null opens it like the popup that was requested before.</param>
/// <param name="Screen">Where the player meets it; null for a spare number, which no screen opens.</param>
public sealed record PopupEntry(int Number, string Name, Func<Node> Layout, PopUpType? Type, GAMESTATE? Screen)
{
    /// <summary>Played when the popup shows.</summary>
    public string? Sound { get; init; }

    /// <summary>Runs when the popup shows, before its sound.</summary>
    public Action<Node>? SetUp { get; init; }

    /// <summary>Runs when the popup above this one closes and leaves it on top.</summary>
    public Action<Node>? Uncovered { get; init; }

    /// <summary>Runs after the popup has closed.</summary>
    public Action<Popup_Manager>? AfterClose { get; init; }

    public bool IsSpare => Screen is null;
}
