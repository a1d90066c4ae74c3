/*
 * Checks the stack of looped tracks behind music and ambience: the top one is heard, and removing
 * it brings back the one below. Most tests write a scenario as short words that Do turns into
 * controller calls, then compare Heard or the state of the sounds. Tracks A and B loop the same
 * clip with a fade of 1 second, while Broken has no event.
 */
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Quillmoor.Audio;
using Quillmoor.Audio.Ambience;
using Quillmoor.Audio.Music;

namespace Quillmoor.Tests.Audio;

public sealed class LoopedAudioTests : DataTest
{
    private readonly MusicSystemModel _system = DataAsset.Create<MusicSystemModel>();
    private readonly LoopedAudioSystemController _music;

    public LoopedAudioTests()
    {
        _music = new LoopedAudioSystemController(_system);
        CopyGameFile("Sounds/Loops/Wind.ogg");
        AddContent("Sounds/Tunes.sounds.yaml", "{ A: { clips: Wind, loop: true, fadeOut: 1 }, B: { clips: Wind, loop: true, fadeOut: 1 } }");
        AddContent("Tracks.assets.yaml", """
            A: { LoopedAudioItemModel: { audioEvent: Tunes/A } }
            B: { LoopedAudioItemModel: { audioEvent: Tunes/B } }
            Broken: LoopedAudioItemModel
            """);
    }

    /// <summary>What can be heard, oldest first; a track that is fading out is in lower case.</summary>
    private static string Heard => string.Concat(SoundSystem.Sounding.Where(sound => !sound.IsHeld)
        .Select(sound => sound.State == PlaybackState.Stopping ? sound.Event.Name.ToLowerInvariant() : sound.Event.Name));

    /// <summary>
    /// In "+A +B -B", A returns while its earlier sound is still fading, so a fresh one starts
    /// beside two fading ones: "abA". Changes to the stack during a pause stay silent and count on
    /// resuming, and a reset also ends the pause.
    /// </summary>
    [Theory]
    [InlineData("+A +B", "aB")]
    [InlineData("+A +B wait", "B")]
    [InlineData("+A +B wait -B", "bA")]
    [InlineData("+A +B -B", "abA")] // back before the first had faded, which fades on
    [InlineData("+A +B wait -A", "B")]
    [InlineData("+A +A", "A")]
    [InlineData("+A !B -B wait", "")]
    [InlineData("+A pause +B", "")]
    [InlineData("+A pause +B resume", "B")]
    [InlineData("+A pause -A resume", "")]
    [InlineData("+A +B wait pause -B resume", "A")]
    [InlineData("+A +B wait pause -B resume -A wait", "")]
    [InlineData("+A pause reset +B", "B")]
    public void The_top_of_the_stack_is_heard_and_no_loop_plays_twice(string steps, string expected)
    {
        foreach (var step in steps.Split(' '))
        {
            Do(step);
            RunFrames();
        }

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void A_pause_resumes_mid_track()
    {
        foreach (var step in new[] { "+A", "wait", "pause", "wait", "resume", "wait" })
            Do(step);

        // The track plays 1.1 seconds before the pause and 1.1 after it. Restarting would give
        // 1.1, and running on through the pause 3.3.
        Assert.Equal(2.2, Assert.Single(SoundSystem.Sounding).Time, 0.05);
    }

    [Fact]
    public void An_item_with_no_event_is_reported_and_still_becomes_current()
    {
        var failures = 0;
        _music.OnSetCurrentMusicFailed += _ => failures++;

        Do("+Broken");

        Assert.Equal((1, "Broken"), (failures, _system.CurrentLoopedAudioItem?.Name));
    }

    [Fact]
    public void Graph_nodes_work_on_their_own_system()
    {
        CopyGameFile("Data/World/GraphSystem.assets.yaml");
        AddContent("Scene.graph.yaml", "nodes: [SetCurrentMusicNode: Tracks/A, SetCurrentAmbienceNode: Tracks/B, PauseMusicNode]");
        StartData();
        // The nodes find their systems among the started services, so both models have to be
        // registered before the graph is spawned.
        StartServices(_system, DataAsset.Create<AmbienceSystemModel>(), Assets.Load<ActionGraphSystemService>("ActionGraphSystemService"));

        SpawnTemplate("ActionGraphController: { graph: Scene, startOnEnable: true }");
        RunFrames();

        // Pausing the music silences A and must leave the ambience track B alone.
        Assert.Equal("B", Heard);
    }

    private static LoopedAudioItemModel Track(string name) => Assets.Load<LoopedAudioItemModel>("Tracks/" + name);

    private void Do(string step)
    {
        // A sign is followed by the track's name: + plays it, ! plays it and clears the stack, -
        // stops it. Other words, such as wait, let 1.1 seconds pass, just longer than the fade.
        Action action = step switch
        {
            ['+', .. var name] => () => _music.Play(Track(name)),
            ['!', .. var name] => () => _music.Play(Track(name), clearStack: true),
            ['-', .. var name] => () => _music.Stop(Track(name)),
            "pause" => _music.PauseCurrentMusicItem,
            "resume" => _music.ResumeCurrentMusicItem,
            "reset" => _music.Reset,
            _ => () => RunSeconds(1.1),
        };
        action();
    }
}
