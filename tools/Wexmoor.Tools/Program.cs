using System.CommandLine;
using Wexmoor.Tools;

return new RootCommand("The team's command line for Wexmoor Fantasy.")
{
    ServeCommand.Create(),
}.Parse(args).Invoke();
