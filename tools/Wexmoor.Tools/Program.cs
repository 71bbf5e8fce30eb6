using System.CommandLine;
using Wexmoor.Tools;

if (args is [BareWindow.Argument])
    BareWindow.Run();

return new RootCommand("The team's command line for Wexmoor Fantasy.")
{
    PlaytestCommand.Create(),
    PlaytestCommand.CreateWorker(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    MonkeyCommand.CreateWorker(),
    StagesCommand.Create(),
    ServeCommand.Create(),
}.Parse(args).Invoke();
