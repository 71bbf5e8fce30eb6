using System.CommandLine;

return new RootCommand("The team's command line for Wexmoor Fantasy.")
{
}.Parse(args).Invoke();
