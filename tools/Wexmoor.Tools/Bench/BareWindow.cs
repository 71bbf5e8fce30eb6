using Wexmoor.Desktop;

namespace Wexmoor.Tools;

/// <summary>
/// The floor that the game is measured against: its window with 81 sprites of one small texture, and no game, drawn whole in
/// every frame.
/// </summary>
static class BareWindow
{
    /// <summary>Looked for before the command line is parsed, so that parsing does not count towards the floor.</summary>
    public const string Argument = "--bare-window";

    public static void Run()
    {
        using var folder = new DataFolder(DataFolder.DefaultPath);
        using var window = new GameWindow();
        using var renderer = new Renderer(window, keepsPicture: false);
        World.Start(new Dictionary<string, Func<Node>> { ["Bare"] = Scene }, "Bare", seed: 1);
        renderer.Draw();
        Milestones.Note(Milestones.FirstFrame);
        for (var pacer = new FramePacer(); ; pacer.AwaitFrames())
            renderer.Draw();
    }

    static Node Scene()
    {
        var canvas = new Node("Canvas", [.. RuntimeBench.Board("editor_random")]);
        return new Node("Bare", canvas, Camera.ForInterface(canvas, order: 0));
    }
}
