using System.CommandLine;

namespace Wexmoor.Tools;

public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write the pictures to.", Required = true };
        var language = new Option<string>("--language") { Description = "The language of the texts.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong(Tour.Languages);
        var command = new Command("shots", "Writes a PNG of every screen, popup and mechanic, of the editor and of all sprites.")
        {
            folder, language,
        };
        command.SetAction(given =>
        {
            foreach (var (index, name) in Screens(given.GetRequiredValue(language)).Concat(Sprites()).Index())
            {
                var file = Path.Combine(given.GetRequiredValue(folder).FullName, FileName(index, name));
                Screenshot.Save(file);
                Console.Error.WriteLine(file);
            }
        });
        return command;
    }

    /// <summary>Every screen and popup of the game, the editor's too, each named as the game stands still at it.</summary>
    public static IEnumerable<string> Screens(string language) => Parts(language).SelectMany(part => part);

    /// <summary>The screens in parts, each of which begins a game of its own.</summary>
    public static IEnumerable<IEnumerable<string>> Parts(string language) =>
        [.. Tour.Legs(language), .. Enumerable.Range(0, MechanicParts).Select(part => Mechanics(language, part)), Editor()];

    /// <summary>The stages of the mechanics are walked in so many parts, so that a walk that draws them can be shared out.</summary>
    const int MechanicParts = 4;

    /// <summary>What the picture of the screen so named, and so many others after it, is called.</summary>
    public static string FileName(int index, string name) => $"{index + 1:000}-{name}.png";

    /// <summary>Of the stages that are each the first to show some kind of block or layer, those of that part.</summary>
    static IEnumerable<string> Mechanics(string language, int part)
    {
        using var game = Tour.Boot(language);
        var board = new BoardDriver(game);
        HashSet<Enum> seen = [ItemType.None, ItemType.Normal, PanelType.Default_Full, PanelType.Default_Empty, DROP_DIR.U, DROP_DIR.List];
        List<(int Number, Stage Stage, Enum First)> firsts = [];
        for (var number = 1; number <= Campaign.LastStage; number++)
        {
            var stage = DataManager.LoadStageForPlay(number);
            if (stage.Kinds.Where(seen.Add).ToList() is [var first, ..])
                firsts.Add((number, stage, first));
        }
        foreach (var (_, (number, stage, first)) in firsts.Index().Where(one => one.Index * MechanicParts / firsts.Count == part))
        {
            board.Begin(number, () => stage, seed: 1);
            board.Settle();
            game.Run(Tour.RippleSeconds);
            yield return $"stage-{number}-{first}";
        }
    }

    static IEnumerable<string> Editor()
    {
        const int ShownStage = 200;
        using var app = new HeadlessApp();
        (EditorSession.Stage, Screen.WindowSize) = (ShownStage, Screen.Landscape * 1.25f);
        app.Launch(GameScenes.All, GameScenes.Editor, seed: 1);
        app.Step();
        yield return "editor";
    }

    static IEnumerable<string> Sprites()
    {
        using var app = new HeadlessApp();
        app.Launch(new Dictionary<string, Func<Node>> { ["Sheet"] = SpriteSheet.Build }, "Sheet", seed: 1);
        yield return "sprites";
    }
}
