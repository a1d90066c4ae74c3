/*
 * Adds a seed and a number of frames, 1 and 10,000 unless given, to what StageCommand sets up, and
 * hands them with the stage to Monkey.Play, which writes its report to the console and gives the
 * exit code.
 */
using System.CommandLine;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools;

/// <summary>Plays at random. The same seed and data give the same run.</summary>
internal sealed class MonkeyCommand : StageCommand
{
    private readonly Option<int> _seed = new("--seed") { Description = "Picks the run.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _frames = new("--frames") { Description = "How long it lasts.", DefaultValueFactory = _ => 10_000 };

    public MonkeyCommand() : base("monkey", "Press, touch, unplug and resize at random, and report the errors.")
    {
        Add(_seed);
        Add(_frames);
    }

    protected override int Run(Stage stage, ParseResult arguments) =>
        Monkey.Play(stage, arguments.GetValue(_seed), arguments.GetValue(_frames), Console.Out);
}
