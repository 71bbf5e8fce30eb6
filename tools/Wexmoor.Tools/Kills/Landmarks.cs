namespace Wexmoor.Tools;

/// <summary>
/// Where the buttons that the harness presses stand in the picture, found by booting the same profile headless. Points are
/// picture units from its middle, with y upward.
/// </summary>
sealed record Landmarks(IReadOnlyDictionary<string, string> Profile, Vector2 ShopIcon, Vector2[] Packs, Vector2 NextStage, Vector2 Start)
{
    /// <summary>The stages that the profile has cleared.</summary>
    public const int Cleared = 20;

    /// <summary>Cells of the middle of the board, one pitch apart, for swaps.</summary>
    public const float CellPitch = 70;

    public static Landmarks Find()
    {
        using var game = HeadlessGame.Start(Cleared);
        var profile = new Dictionary<string, string>(game.Store.Entries);
        var shop = Picture(game, "Shop");
        game.Tap(ControlNames.Shop);
        game.AwaitPopup(Popups.Shop);
        var packs = Enumerable.Range(1, 6).Select(number => Picture(game, $"Pack{number}")).ToArray();
        game.Tap(ControlNames.Close);
        game.RunUntil(() => HeadlessGame.TopPopup is null);
        game.Run(1);
        var stage = StageList.FindStageItem(Cleared)!.Node.FindInChildren<PushButton>()!;
        var next = HeadlessApp.PointOf(stage);
        game.Tap(stage);
        game.AwaitPopup(Popups.Mission);
        return new(profile, shop, packs, next, Picture(game, "Start"));
    }

    static Vector2 Picture(HeadlessGame game, string name)
    {
        game.RunUntil(() => HeadlessApp.Tappable(name) is not null, awaited: $"a widget \"{name}\"");
        return HeadlessApp.PointOf(HeadlessApp.Tappable(name)!);
    }
}
