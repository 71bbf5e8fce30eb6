/*
 * Maps each scene's name to the function that builds it, so a scene can be loaded by name alone.
 */
namespace Wexmoor.Scenes;

/// <summary>The app's scenes by name.</summary>
public static class GameScenes
{
    public const string Opening = "intro";
    public const string Logo = "logo";
    public const string Game = "Threematch";
    public const string Editor = "EditorMode";

    /// <summary>The game scene as the editor's test play needs it.</summary>
    public const string TestPlay = "ThreematchFromEditor";

    /// <summary>
    /// Nothing is built until an entry is called. TestPlay hands over the stage only after the game
    /// scene has been built.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>
    {
        [Opening] = OpeningScene.Build,
        [Logo] = LogoScene.Build,
        [Game] = () => GameScene.Build(isPlayFromEditor: false),
        [TestPlay] = () => GameScene.Build(isPlayFromEditor: true).Set(_ => EditorSession.HandStageTo(Match)),
        [Editor] = EditorLayout.Build,
    };
}
