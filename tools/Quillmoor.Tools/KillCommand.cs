/*
 * Reads the seed and the number of kills, finds the content folder and hands all of it to
 * SaveKiller, whose result becomes the exit code.
 */
using System.CommandLine;
using Kestrel.Engine.Content;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools;

/// <summary>Kills the game while it saves, again and again, and sees that it always continues.</summary>
internal sealed class KillCommand : Command
{
    private readonly Option<int> _seed = new("--seed") { Description = "Picks the moments.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _times = new("--times") { Description = "How many kills.", DefaultValueFactory = _ => 10 };

    public KillCommand() : base("kill", "Kill the game at random moments while it saves, and continue each time.")
    {
        Add(_seed);
        Add(_times);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        // Checked here so that a missing folder ends with a message and exit code 1 before any
        // kill starts.
        var content = ContentFolder.Find();
        if (content is null)
        {
            Console.Error.WriteLine("The content folder was not found.");
            return 1;
        }

        return SaveKiller.Kill(content, arguments.GetValue(_seed), arguments.GetValue(_times), Console.Out);
    }
}
