/*
 * Checks the nodes that move, copy, tag, light and sound scene objects, along with the layer mask,
 * sound controller and trigger volume used beside them. Most tests go through Start, which writes
 * a graph around the given nodes, plays a scene with Cart at the origin and Goal at x = 4, and
 * starts the run. Nodes that need no time have finished when Start returns; the others go on with
 * RunFrames. Results are read from the scene, the trace or the logged errors.
 */
using Kestrel.BriskActionGraph;
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Kestrel.Graphs.Tests;

public sealed class SceneNodeTests : GraphTest
{
    private static SceneObject Cart => World.FindByName("Cart")!;

    /// <summary>
    /// Layer 31 is the sign bit, so the masked result is negative and a test for "greater than 0"
    /// would miss it. Layer 32 shifts by 32, which C# takes as a shift by 0, so it meets bit 0 of
    /// mask 1.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 31, true)] // the last layer counts like any other
    [InlineData(1, 32, true)]            // layer numbers wrap at 32
    [InlineData(1, 1, false)]
    public void A_layer_is_in_a_mask_that_holds_its_bit(int mask, int layer, bool expected) =>
        Assert.Equal(expected, LayerMaskExtensions.ContainsLayer(new LayerMask(mask), layer));

    /// <summary>
    /// Goal is 4 away. A move lasting 1 covers 0.25 of that in one frame, so x is 1; at speed 2,
    /// six frames make 1.5 seconds and x is 3. The rows with no time, no distance or no speed would
    /// divide by 0, and must still end on a real position rather than NaN. In the last row a speed
    /// of 100 would have reached 4.
    /// </summary>
    [Theory]
    [InlineData("MoveSceneObjectToTargetNode: [$cart, $goal, 1]", 0.25, 1, 1f)]
    [InlineData("MoveSceneObjectToTargetAtSpeedNode: [$cart, $goal, 2]", 0.25, 6, 3f)]
    [InlineData("MoveSceneObjectToTargetNode: [$cart, $goal, 0]", 0, 1, 4f)]
    [InlineData("MoveSceneObjectToTargetNode: [$cart, $goal, -1]", 0.25, 1, 0f)] // a time below 0 is over at once, at no share
    [InlineData("MoveSceneObjectToTargetAtSpeedNode: [$cart, $cart, 2]", 0, 1, 0f)]
    [InlineData("MoveSceneObjectToTargetAtSpeedNode: [$cart, $cart, 0]", 0, 1, 0f)]
    [InlineData("fork: [MoveSceneObjectToTargetAtSpeedNode: [$cart, $goal, $speed]], SetFloatSharedVariableNode: [$speed, 100]",
        0.25, 6, 3f)] // the speed is taken as the move sets out
    public void A_move_covers_its_share_of_the_way(string node, double frameTime, int frames, float x)
    {
        Start(node);

        // The move has already set out in Start, so the frame time applies to the frames run below
        // and not to the start itself.
        Host.FrameTime = frameTime;
        RunFrames(frames);

        Assert.Equal(new Vector3(x, 0, 0), Cart.Transform.Position);
    }

    [Fact]
    public void A_copy_is_made_at_a_place_and_handed_to_later_nodes()
    {
        AddContent("Crate.template.yaml", "children: { Lid: { children: { Knob: } } }");

        Start("InstantiateSceneObjectNode: [Crate, $spot, $made], SetSceneObjectTagNode: [$made, Player, true], "
            + "SetSceneObjectParent: [$made, $cart]");

        // The path starts at Cart, so finding the knob proves the new parent. It sits two levels
        // below the copy, so its tag proves that the tag went down through the children.
        var knob = Cart.Transform.Find("Crate(Clone)/Lid/Knob")!;
        Assert.Equal(("Player", new Vector3(4, 0, 0)), (knob.SceneObject.Tag, knob.Position));
    }

    /// <summary>
    /// Start fills cart, goal and spot but not made, so $made is an empty reference. A failed copy
    /// stops its route before the trace; the other two nodes report the error and go on.
    /// </summary>
    [Theory]
    [InlineData("InstantiateSceneObjectNode: [$made, $spot]", "Cannot instantiate null Game Object!", "")]
    [InlineData("AnimatorSetTriggerNode: [$cart, Roll]", "Cart has no Animator", "after")]
    [InlineData("SetSceneObjectActivityNode: [$made, true]", "_sceneObject holds nothing", "after")]
    public void A_missing_object_is_reported(string node, string error, string trace)
    {
        Start(node + ", TraceNode: after");

        ExpectError(error);
        Assert.Equal(trace, Trace);
    }

    [Fact]
    public void A_flicker_rises_to_about_half_and_stays_there()
    {
        Start("LightFlickerNode: $cart");
        // Seeded after Start, so that the draws can be counted from here: one a frame, 1 + 40 =
        // 41. The first frame holds a single draw of at most 1 in a mean over 20, hence the limit
        // of 0.05.
        Rng.Seed(7);
        RunFrames();
        Assert.InRange(Cart.GetComponent<Light>()!.Intensity, 0, 0.05f);

        RunFrames(40);

        Assert.InRange(Cart.GetComponent<Light>()!.Intensity, 0.3f, 0.7f);
        Assert.Equal(MeanOfLastTwentyDraws(seed: 7, draws: 41), Cart.GetComponent<Light>()!.Intensity);
    }

    /// <summary>The flicker's own sum: single floats, the oldest sample first.</summary>
    private static float MeanOfLastTwentyDraws(int seed, int draws)
    {
        // Restarts the shared random sequence, so this must be called after the frames it is
        // compared with. The range below needs at least 20 draws.
        Rng.Seed(seed);
        var samples = Enumerable.Range(0, draws).Select(_ => Rng.ValueInclusive).ToArray()[^20..];
        var total = 0f;
        foreach (var sample in samples)
            total += sample;

        return total / 20;
    }

    [Fact]
    public void A_kept_sound_ends_with_the_audio_manager_and_a_one_shot_does_not()
    {
        CopyGameFile("Sounds/Loops/Wind.ogg");
        AddContent("Sounds/Gale.sound.yaml", "clips: Wind");
        AddContent("Data/World/GaleEffect.asset.yaml", "SFXEventModel: { event: Gale }");
        var manager = SpawnTemplate("AudioManager:");
        Start("PlaySoundAudioNode: GaleEffect, PlayOneShotSoundAudioNode: [GaleEffect, $goal]");

        EngineObject.DestroyImmediate(manager);

        // The one-shot was placed at Goal, so a single sound at x = 4 shows that it was the kept
        // one that ended.
        Assert.Equal(new Vector3(4, 0, 0), Assert.Single(SoundSystem.Sounding).Position);
    }

    [Fact]
    public void A_calls_labels_win_over_the_models_parameters_and_nothing_plays_without_a_model()
    {
        CopyGameFile("Sounds/Loops/Wind.ogg");
        AddContent("Sounds/Gale.sound.yaml", "clips: Wind\nlabels: { Strength: [Breeze, Storm] }");
        AddContent("Data/World/GaleEffect.asset.yaml", "SFXEventModel: { event: Gale, parameters: [{ name: Strength, value: 0.5 }] }");
        StartData();
        var sounds = new SFXEventController();

        // Storm is the second label, so it stands for the value 1, which must replace the model's
        // 0.5.
        Assert.True(sounds.TryPlay(Assets.Load<SFXEventModel>("GaleEffect"), out var gale, labels: [new SFXLabel("Strength", "Storm")]));
        Assert.False(sounds.TryPlay(null, out var none));

        ExpectLog(LogLevel.Warning, "No SFX Event Assigned");
        Assert.Equal((1f, null), (gale.GetParameter("Strength"), none));
    }

    [Theory]
    [InlineData("", "in in")]
    [InlineData("oneTimeTrigger: true", "in")]
    [InlineData("triggerType: Exit", "in")]
    public void A_trigger_volume_starts_its_graph_for_the_player_only(string settings, string expected)
    {
        AddGraph("Main", "{ canBeRepeated: true, nodes: [TraceNode: in] }");
        Play($$"""
            Host: { BoxCollider: , ActionGraphController: { graph: Main }, ActionGraphTriggerVolume: { {{settings}} } }
            Player: { tag: Player, CapsuleController: }
            Dog: { CapsuleController: }
            """);

        // In, out and in again: two entries and one exit. The graph is repeatable, so the single
        // start in the second row is down to oneTimeTrigger. Dog makes the same trips, and would
        // double the trace if the tag were not checked.
        foreach (var x in new[] { 0, 9, 0 })
        {
            World.FindAll<Engine.Physics.CapsuleController>().ForEach(walker => walker.Transform.Position = new Vector3(x, 0, 0));
            RunSeconds(0.1);
        }

        Assert.Equal(expected, Trace);
    }

    /// <summary>
    /// Content that the nodes name has to be added before this call, since the graph starts at its
    /// end. The speed defaults to 2, and made stays empty until a node fills it.
    /// </summary>
    private void Start(string nodes)
    {
        AddGraph("Main", $"variables: {{ cart: SceneObject, goal: SceneObject, spot: Transform, made: SceneObject, speed: {{ Float: 2 }} }}\nnodes: [{nodes}]");
        Play("""
            Host: { ActionGraphController: { graph: Main, variables: { cart: "#Cart", goal: "#Goal", spot: "#Goal" } } }
            Cart: { Light: }
            Goal: { position: [4, 0, 0] }
            """);
        Controller().StartActionGraph();
    }
}
