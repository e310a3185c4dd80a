/*
 * Gathers the subcommands under one root, parses the arguments and returns the invoked command's
 * result as the exit code.
 */
using System.CommandLine;
using Tarnwick.Playtest;

var root = new RootCommand("Plays, photographs and measures Tarnwick.");
root.Add(StoryCommand.Create());
root.Add(ShotsCommand.Create());
root.Add(Benchmark.Create());
root.Add(StartupCommand.Create());
root.Add(RoadCommand.Create());
root.Add(MonkeyCommand.Create());
root.Add(KeepSavingCommand.Create());
return root.Parse(args).Invoke();
