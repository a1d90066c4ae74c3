/*
 * Checks what scripted scene parts and action graphs do to the world: colliders switched by flags,
 * zones and memories, timelines, thrown objects, expressions, tools and materials. A test writes
 * its scene, and often a graph, as text, enters the yard, and then sets a flag or starts the graph
 * on a named object. Extra assets are added before the yard is entered, since the scene or graph
 * refers to them. Graph tests are matters of timing: they look once during a delay or transition
 * and again after it.
 */
using Kestrel.Chunks;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Quillmoor.Abilities;
using Quillmoor.Expressions;
using Quillmoor.Memories;
using Quillmoor.Timelines;

namespace Quillmoor.Tests.Players;

public sealed class ScriptingTests : YardTest
{
    [Fact]
    public void A_barrier_that_a_flag_opened_blocks_again_after_a_chunk_border()
    {
        EnterYard("""
            Gate: { layer: Switchable, position: [8, 0, 1], BoxCollider: {} }
            Post: { position: [8, 0, 1], BoxCollider: {} }
            Opener: { position: [8, 0, 1], BooleanDrivenCollisionRemover: { model: State/IsInSnow, targetLayer: Switchable } }
            """);
        Flag("State/IsInSnow").Value = true;
        // Post stands in the same place but on another layer, so it shows that the layer, and not
        // only the position, decides what is opened.
        Assert.Equal((false, true), (Blocks("Gate"), Blocks("Post")));

        CrossChunkBorder();
        // The flag is still set, so the gate must stay open across the border. The colliders taken
        // out must also still be known afterwards, or clearing the flag could not bring this one
        // back.
        Assert.False(Blocks("Gate"));

        Flag("State/IsInSnow").Value = false;
        Assert.True(Blocks("Gate"));
    }

    [Fact]
    public void A_removal_zone_outside_the_grid_takes_new_colliders_at_any_chunk_change()
    {
        EnterYard("""
            Late: { active: false, layer: Switchable, position: [8, 0, 1], BoxCollider: {} }
            Gap: { position: [8, 0, 1], CollisionRemovalZone: { targetLayer: Switchable } }
            """);
        // Late starts inactive and is reached through its parent's transform. It appears only
        // after the zone has done its first removal and so still blocks until the chunk changes.
        Find("Yard").Transform.Find("Late")!.SceneObject.SetActive(true);
        Assert.True(Blocks("Late"));

        CrossChunkBorder();

        Assert.False(Blocks("Late"));
    }

    [Fact]
    public void A_turned_zone_reports_its_box_turned_and_the_right_way_out()
    {
        EnterYard("Gap: { position: [8, 0, 1], rotation: 90, CollisionRemovalZone: { extents: [1, 1, 2] } }");

        var box = Find("Gap").GetComponent<CollisionRemovalZone>()!.GetCollisionZone();

        // A quarter turn about the vertical takes (1, 1, 2) to (2, 1, -1), so the sign must be
        // dropped to get a box of (2, 1, 1). The small tolerance covers rounding in the rotation.
        Assert.True(Vector3.Distance(new Vector3(2, 1, 1), box.Size) < 1e-4f, $"The box is {box.Size}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a gone asset and none are alike missing, so they match
    public void A_timeline_node_waits_for_its_own_director_and_signal(bool ourInstanceIsGone)
    {
        AddContent("Data/World/Cues.assets.yaml", """
            Ours: TimelineInstanceModel
            Theirs: TimelineInstanceModel
            Early: TimelineEventModel
            Late: TimelineEventModel
            """);
        // The rival starts at 0 and gives Late at 1. The stage starts after the delay, at 0.5, and
        // gives Early at 0.6 and Late at 1.5.
        AddContent("Yard/Show.timeline.yaml", """
            length: 2
            markers:
              - TimelineEventMarker: { time: 0.1, eventModel: Cues/Early }
              - TimelineEventMarker: { time: 1, eventModel: Cues/Late }
            """);
        // Without an instance the listener has nothing to name. The asset that the graph waits for
        // is destroyed below, so both sides are missing and have to match.
        var ours = ourInstanceIsGone ? "{}" : "{ instanceModel: Cues/Ours }";
        EnterYard(
            $$"""
            Rival: { TimelineDirector: { timeline: Yard/Show }, TimelineEventListener: { instanceModel: Cues/Theirs } }
            Playhouse:
              TimelineDirector: { timeline: Yard/Show }
              TimelineEventListener: {{ours}}
              ActionGraphController: { graph: Yard/Watch, variables: { stage: "#", rival: "#Rival" } }
            """,
            """
            Watch:
              variables: { stage: SceneObject, rival: SceneObject }
              nodes:
                - PlayTimelineNode: $rival
                - DelayNode: 0.5
                - PlayTimelineNode: $stage
                - WaitForTimelineEventNode: [Cues/Ours, Cues/Late]
            """);
        // Destroyed only after the yard has loaded, as the graph's reference must first point to a
        // real asset.
        if (ourInstanceIsGone)
            EngineObject.DestroyImmediate(Asset<TimelineInstanceModel>("Cues/Ours"));

        var run = StartGraphOn("Playhouse");
        // By 1.4 the rival's Late and the stage's own Early have both passed, and neither may end
        // the wait. The stage's Late at 1.5 falls into the next 0.2 seconds.
        RunSeconds(1.4f);
        Assert.False(run.IsComplete);
        RunSeconds(0.2f);
        Assert.True(run.IsComplete);
    }

    [Fact]
    public void A_thrown_object_rises_along_its_arc_and_settles_on_the_last_point()
    {
        EnterYard("""Ball: { ActionGraphController: { graph: Yard/Throw, variables: { ball: "#" } } }""", """
            Throw:
              variables: { ball: SceneObject }
              nodes:
                - MoveSceneObjectAlongPathNode: [$ball, { leapPoints: [[0, 0.5, -64], [4, 0.5, -64]], moveSpeed: 20, smoothing: 0.05 }]
            """);
        // Half way from 0 to 4 with a height of 5 the arc is at its top, (2, 5, 0). The flight
        // below is held against the same shape.
        Assert.Equal(new Vector3(2, 5, 0), ParabolaUtility.SampleParabola(Vector3.Zero, new Vector3(4, 0, 0), 0.5f, 5));

        var run = StartGraphOn("Ball");
        RunSeconds(0.55f);
        // The ball is caught at a moment in time and not at an exact point of the arc, hence the
        // wider margin than at the landing.
        AssertStandsAt(At(2, 0, height: 5), Find("Ball").Transform.Position, within: 0.2f);
        RunUntil(() => run.IsComplete, timeoutSeconds: 1.6);
        AssertStandsAt(At(4, 0), Find("Ball").Transform.Position);
    }

    [Fact]
    public void A_face_that_a_graph_clears_goes_back_to_the_mood_in_force_and_then_to_the_usual_one()
    {
        EnterYard("Director: { ActionGraphController: { graph: Yard/Spring } }", """
            Spring:
              nodes:
                - OverrideDefaultExpressionNode: [Expressions/Face, Happy]
                - SetExpressionNode: [Expressions/Face, Wide]
                - DelayNode: 0.5
                - ClearExpressionNode: Expressions/Face
                - DelayNode: 0.5
                - ReleaseDefaultExpressionOverrideNode: Expressions/Face
                - SetExpressionNode: [Expressions/Face, Shut]
                - DelayNode: 0.5
                - ClearExpressionNode: Expressions/Face
            """);
        var face = Asset<ExpressionSystemModel>("Expressions/Face");
        var seen = new List<string>();
        // Subscribed before the graph starts, so that the first change is recorded too.
        face.OnExpressionChanged += expression => seen.Add(expression!.Name);

        var run = StartGraphOn("Director");
        RunUntil(() => run.IsComplete, timeoutSeconds: 3);
        // Clearing Wide returns to the Happy that is still in force, and releasing that gives
        // Calm. Once the override is gone, clearing Shut leads to Calm and no longer to Happy.
        Assert.Equal(["Happy", "Wide", "Happy", "Calm", "Shut", "Calm"], seen);
    }

    [Fact]
    public void A_graph_dresses_the_player_with_a_tool_and_a_mood_that_outlasts_a_run()
    {
        // The player variable starts without a value and is filled by the first node, so that node
        // must come before the ones that equip and unequip.
        EnterYard("Director: { ActionGraphController: { graph: Yard/Dig } }", """
            Dig:
              variables: { player: SceneObject }
              nodes:
                - RetrieveSceneObjectReferenceNode: [Models/Object, $player]
                - AddItemNode: [Belongings/Tools, Tools/Shovel, 1]
                - EquipToolNode: [$player, Tools/Shovel]
                - OverrideDefaultExpressionNode: [Expressions/Face, Happy]
                - DelayNode: 1
                - UnequipToolNode: [$player, Tools/Shovel]
                - ReleaseDefaultExpressionOverrideNode: Expressions/Face
            """);
        (bool, bool, string) Look() =>
            (World.FindByName("Shovel") is not null,
            World.FindByName("StoredShovel") is not null,
            Asset<ExpressionSystemModel>("Expressions/Face").CurrentExpression!.Name);

        StartGraphOn("Director");
        // Running changes the eyes by itself, so moving during the graph shows that the mood holds
        // against it.
        Host.Input.Press(Kestrel.Engine.Input.Key.D);
        // 0.8 seconds lies inside the delay of 1, with the tool in hand. The further 0.4 lead to
        // 1.2, when it has been put away again.
        RunSeconds(0.8f);
        Assert.Equal((true, false, "Happy"), Look());
        RunSeconds(0.4f);
        Assert.Equal((false, true, "Calm"), Look());
    }

    [Fact]
    public void A_graph_shows_a_tracked_object_and_fades_a_material_from_the_value_that_it_set()
    {
        AddContent("Data/World/Switch.asset.yaml", "TrackedSceneObjectModel: {}");
        AddContent("Yard/Glow.material.yaml", "shader: Water");
        EnterYard(
            """
            Hidden: { TrackedSceneObjectView: { trackedSceneObjectModel: Data/World/Switch }, children: { Wisp: {} } }
            Director: { ActionGraphController: { graph: Yard/Light } }
            """,
            """
            Light:
              nodes:
                - ToggleTrackedSceneObjectNode: [Data/World/Switch, true]
                - SetMaterialValueNode: [Yard/Glow, _FlowZ, 2]
                - TransitionMaterialValueNode: [Yard/Glow, _FlowZ, 4, 1]
            """);
        var glow = Asset<Material>("Yard/Glow").Properties;
        // A lookup by name does not find the child while it is hidden, so finding it later means
        // that it was switched on.
        Assert.Null(World.FindByName("Wisp"));

        var run = StartGraphOn("Director");
        RunSeconds(0.5);
        Assert.NotNull(World.FindByName("Wisp"));
        // Half way through the second from 2 to 4 the value is 3. A fade that started from
        // anything but the 2 set just before would miss this range.
        Assert.InRange(glow.GetFloat("_FlowZ"), 2.9f, 3.1f);

        RunUntil(() => run.IsComplete, timeoutSeconds: 0.6);
        Assert.Equal(4, glow.GetFloat("_FlowZ"));
    }

    [Fact]
    public void A_wall_that_a_memory_opened_blocks_again_when_the_memory_is_left()
    {
        EnterYard("""
            Gate: { layer: Switchable, position: [8, 0, 1], BoxCollider: {} }
            Opener:
              active: false
              position: [8, 0, 1]
              MemoryCollisionToggleZone: { subscribedMemory: One/Memory, targetLayer: Switchable }
            """);
        var memory = Asset<MemoryModel>("One/Memory");
        // The memory is already active when the opener wakes, so the zone must read the present
        // state and cannot wait for a change.
        memory.IsMemoryActive = true;

        Find("Yard").Transform.Find("Opener")!.SceneObject.SetActive(true);
        Assert.False(Blocks("Gate"));

        // No frame runs before the assertion, so the zone has to answer the change itself and not
        // a later update.
        memory.IsMemoryActive = false;
        Assert.True(Blocks("Gate"));
    }

    /// <summary>
    /// Reads the collider's switch and casts nothing, so it says whether the object can block, not
    /// whether something is in the way.
    /// </summary>
    private static bool Blocks(string name) => Find(name).GetComponent<Collider>()!.Enabled;

    private void CrossChunkBorder()
    {
        var chunks = Service<ChunkLoadingModel>();
        // Remembered before the move, as the wait ends only when the active chunk differs from it.
        // The target is fixed, 18 to the right of the start, so a second call in the same test
        // would move him nowhere new and wait in vain.
        var before = chunks.ActiveChunk;
        PutPlayer(Asset<LocationModel>("Players/Start").Position + Vector3.Right * 18);
        RunUntil(() => chunks.ActiveChunk != before);
    }
}
