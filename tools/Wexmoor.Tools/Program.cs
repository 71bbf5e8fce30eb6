/*
 * Gathers the tool's commands under one root, parses the arguments and returns the exit code of
 * the command that ran.
 */
using System.CommandLine;
using Wexmoor.Tools;

if (args is [BareWindow.Argument])
    BareWindow.Run();

var root = new RootCommand("The team's command line for Wexmoor Fantasy.")
{
    PlaytestCommand.Create(),
    PlaytestCommand.CreateWorker(),
    ShotsCommand.Create(),
    WindowShotsCommand.Create(),
    WindowShotsCommand.CreateWorker(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    MonkeyCommand.CreateWorker(),
    StagesCommand.Create(),
    ServeCommand.Create(),
    DamageCommand.Create(),
    DamageCommand.CreateWorker(),
    KillsCommand.Create(),
};

try
{
    // The library's own handler is off so that exceptions reach the catch below, which turns file
    // and data errors into a short message.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
