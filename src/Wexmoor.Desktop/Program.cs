/*
 * Picks the first scene from the command line and runs the game, exiting with 0 after play or
 * help, 1 when it cannot run, and 2 for other arguments.
 */
using Wexmoor.Desktop;
using Wexmoor.Editor;
using Wexmoor.Scenes;

const string Usage = """
    Usage: Wexmoor.Desktop [--editor [STAGE]]

      --editor [STAGE]   Opens the stage editor, on stage 1 unless another is named.
    """;

switch (args)
{
    case []:
        return Run(GameScenes.Opening);
    case ["--editor"]:
        return Run(GameScenes.Editor);
    // "0" or "abc" fails this guard and ends at the usage text.
    case ["--editor", var number] when int.TryParse(number, out var stage) && stage > 0:
        // Set first, since Run returns only once the game has ended.
        EditorSession.Stage = stage;
        return Run(GameScenes.Editor);
    case ["--help" or "-h"]:
        Console.WriteLine(Usage);
        return 0;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

static int Run(string firstScene)
{
    try
    {
        DesktopHost.Run(() => World.Start(GameScenes.All, firstScene, Random.Shared.NextInt64()));
        return 0;
    }
    catch (CannotRunException refusal)
    {
        GameWindow.Complain($"{GameWindow.Title} cannot run. {refusal.Message}");
        return 1;
    }
}
