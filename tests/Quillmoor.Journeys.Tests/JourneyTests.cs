using Kestrel.Engine.Content;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Journeys.Tests;

/// <summary>
/// Plays the whole game again, headless: closed and continued after every quest and memory, the long way round, and in another
/// order with the window closed in the middle of things.
/// These are the longest scripts by far, so they have a project of their own and run beside the others.
/// </summary>
public sealed class JourneyTests
{
    private static readonly string Content = ContentFolder.Find()!;
    private static readonly string Folder = Path.Combine(Content, "..", "tests", "playthroughs", "journeys");

    private readonly StringWriter _output = new();

    public static TheoryData<string> Scripts =>
        [.. Directory.GetFiles(Folder, "*.play").Select(path => Path.GetFileName(path)).Order()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_journey_reaches_its_end_without_an_error(string script)
    {
        using var stage = new Stage(Content);

        Assert.True(Playthrough.Play(Path.Combine(Folder, script), stage, _output) == 0, _output.ToString());
    }
}
