using Kestrel.Engine.Content;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools.Tests;

/// <summary>Plays the real game headless.</summary>
public sealed class PlaythroughTests
{
    private static readonly string Content = ContentFolder.Find()!;
    private static readonly string Folder = Path.Combine(Content, "..", "tests", "playthroughs");

    private readonly StringWriter _output = new();

    public static TheoryData<string> Scripts =>
        [.. Directory.GetFiles(Folder, "*.play").Select(path => Path.GetFileName(path)).Order()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_script_plays_to_its_end_without_an_error(string script)
    {
        using var stage = new Stage(Content);

        Assert.True(Playthrough.Play(Path.Combine(Folder, script), stage, _output) == 0, _output.ToString());
    }

    [Fact]
    public void A_monkey_causes_no_error()
    {
        using var stage = new Stage(Content);

        Assert.True(Monkey.Play(stage, seed: 1, frames: 5000, _output) == 0, _output.ToString());
    }
}
