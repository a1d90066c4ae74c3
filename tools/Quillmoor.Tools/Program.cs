using System.CommandLine;
using Quillmoor.Tools;

var tools = new RootCommand("Tools for making and testing Quillmoor.")
{
    new CheckCommand(),
    new ViewCommand(),
};
return tools.Parse(args).Invoke();
