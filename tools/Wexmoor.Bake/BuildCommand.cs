using System.CommandLine;
using Wexmoor.Bake.Art;
using Wexmoor.Bake.Sound;

namespace Wexmoor.Bake;

/// <summary>The <c>build</c> verb, which Bake.targets runs as part of <c>dotnet build</c>.</summary>
sealed class BuildCommand : Command
{
    public BuildCommand() : base("build", "Bakes the art and the sounds whose sources have changed.")
    {
        var resources = new Option<DirectoryInfo>("--resources") { Description = "The folder of Art and Sound.", Required = true };
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder to bake into.", Required = true };
        Add(resources.AcceptExistingOnly());
        Add(output);
        SetAction(line => Build(line.GetRequiredValue(resources).FullName, line.GetRequiredValue(output).FullName));
    }

    static void Build(string resources, string output)
    {
        // Beside the output rather than in it, so that the output can be shipped whole.
        var cache = new PictureCache(Path.TrimEndingDirectorySeparator(output) + "-pictures");
        AtlasBaker.Bake(Path.Combine(resources, "Art"), Path.Combine(output, "Art"), cache);
        SoundBaker.Bake(Path.Combine(resources, "Sound"), Path.Combine(output, "Sound"));
    }
}
