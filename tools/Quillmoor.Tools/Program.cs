/*
 * Gathers the tools under one root command, whose invocation gives the process its exit code.
 */
using System.CommandLine;
using Quillmoor.Tools;
using Quillmoor.Tools.Benchmarks;

var tools = new RootCommand("Tools for making and testing Quillmoor.")
{
    new CheckCommand(),
    new ViewCommand(),
    new PlayCommand(),
    new MonkeyCommand(),
    new KillCommand(),
    new BenchCommand(),
};
return tools.Parse(args).Invoke();
