/*
 * Runs the chosen verb and reports a BakeException as one line on standard error with exit code 1.
 */
using System.CommandLine;
using Wexmoor.Bake;
using Wexmoor.Bake.Art;

var root = new RootCommand("Turns the game's art and sound sources into atlases and samples.")
{
    new BuildCommand(),
    new PreviewCommand(),
};

try
{
    // With the library's own handler on, exceptions would not reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception fault) when (SourceFault(fault) is { } inSource)
{
    Console.Error.WriteLine(inSource.Message);
    return 1;
}

static BakeException? SourceFault(Exception? fault) =>
    fault is AggregateException ? SourceFault(fault.InnerException) : fault as BakeException;
