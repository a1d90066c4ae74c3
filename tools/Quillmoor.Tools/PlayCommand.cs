/*
 * Takes the path of a script as its required argument and plays it on the stage that it is handed,
 * with the report on the console and the result as exit code.
 */
using System.CommandLine;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools;

/// <summary>Plays a script through the real input stream. See docs/authoring/playthroughs.md.</summary>
internal sealed class PlayCommand : StageCommand
{
    private readonly Argument<FileInfo> _script = new("script") { Description = "A .play file." };

    public PlayCommand() : base("play", "Play the game by a script.") => Add(_script);

    protected override int Run(Stage stage, ParseResult arguments) =>
        Playthrough.Play(arguments.GetRequiredValue(_script).FullName, stage, Console.Out);
}
