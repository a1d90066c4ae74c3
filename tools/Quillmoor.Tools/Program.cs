using System.CommandLine;
using Quillmoor.Tools;

var tools = new RootCommand("Tools for making and testing Quillmoor.")
{
    new CheckCommand(),
    new ViewCommand(),
    new PlayCommand(),
    new MonkeyCommand(),
};
return tools.Parse(args).Invoke();
