/*
 * Declares the command line of the preview verb and hands its values to ContactSheet.Write. The
 * constructor only describes the arguments; the action reads them from the parse result when the
 * verb runs.
 */
using System.CommandLine;
using SkiaSharp;

namespace Wexmoor.Bake.Art;

/// <summary>The <c>preview</c> verb.</summary>
sealed class PreviewCommand : Command
{
    public PreviewCommand() : base("preview", "Draws a labelled contact sheet of some art sources.")
    {
        var sources = new Argument<string[]>("sources") { Description = "SVG templates or folders.", Arity = ArgumentArity.OneOrMore };
        var outFile = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var zoom = new Option<float>("--zoom") { Description = "Pixels per interface unit.", DefaultValueFactory = _ => 2 };
        var background = new Option<string>("--background") { Description = "A #rrggbb colour.", DefaultValueFactory = _ => "#2a2560" };
        Add(sources);
        Add(outFile);
        Add(zoom);
        Add(background);
        // The background stays text until here, so a malformed colour fails when the action runs,
        // not while parsing.
        SetAction(line => ContactSheet.Write(
            line.GetRequiredValue(sources), line.GetRequiredValue(outFile), line.GetValue(zoom), SKColor.Parse(line.GetValue(background))));
    }
}
