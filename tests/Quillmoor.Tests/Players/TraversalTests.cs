/*
 * Plays climbs, drops and leaps in a small yard with two cliffs and a channel, and checks where
 * the player lands and that whatever the move switched off is back on. Tests count the solid
 * colliders before the move and compare afterwards, through AssertRestored or directly.
 * EnterYardAble loads the spots and grants the three abilities; the leap test grants its own, so
 * that it can first see the refusal.
 */
using Kestrel.BriskActionGraph;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using Kestrel.InputSystem;

namespace Quillmoor.Tests.Players;

public sealed class TraversalTests : YardTest
{
    private const string Spots = """
        Low: { use: Spots/Cliff, position: [2, 0, 6], height: 1 }
        High: { use: Spots/Cliff, position: [8, 0, 6], height: 3 }
        Channel: { use: Spots/Gap, position: [11, 0, 2], rotation: 90 }
        """;

    private static CapsuleController Capsule => PlayerObject.GetComponent<CapsuleController>()!;

    [Theory]
    [InlineData(2, 1)]
    [InlineData(8, 3)]
    public void A_climb_and_a_drop_end_on_the_ground_with_the_walls_and_the_controls_back(int x, int height)
    {
        EnterYardAble();
        var walls = EnabledColliders();
        // Starting 0.4 off the expected x shows that the move itself brings the player into line,
        // since AssertStandsAt allows only 0.06.
        PutPlayer(At(x + 0.4f, 5.6f), yaw: 200);

        InteractAndWait();
        AssertStandsAt(At(x, 7, height), PlayerModel.Position);
        AssertRestored(walls);

        // The drop starts from where the climb ended, so the two interactions cannot be swapped.
        InteractAndWait();
        AssertStandsAt(At(x, 6), PlayerModel.Position);
        AssertRestored(walls);
    }

    [Fact]
    public void A_leap_needs_its_lesson_and_works_both_ways()
    {
        EnterYard(Spots);
        PutPlayer(At(11, 2.3f));
        Assert.Null(Hotspots.TargetHotspot);

        Flag("Abilities/CanLeap").Value = true;
        var walls = EnabledColliders();
        InteractAndWait();
        // The water fills columns 12 and 13, so a leap from 11 lands on 14.
        AssertStandsAt(At(14, 2), PlayerModel.Position);
        AssertRestored(walls);

        InteractAndWait();
        AssertStandsAt(At(11, 2), PlayerModel.Position);
    }

    [Theory]
    [InlineData("Top", 8, 7, 3)]
    [InlineData("Near", 11, 2, 0)]
    public void A_traversal_that_is_abandoned_in_the_air_restores_what_it_switched_off(string spot, int x, int z, int height)
    {
        EnterYardAble();
        var walls = EnabledColliders();
        PutPlayer(At(x, z, height));
        Interact();
        // Waits until something is really switched off; abandoning earlier would let the checks
        // below pass without testing anything.
        RunUntil(() => !PhysicsWorld.QueriesHitTriggers || !Capsule.Enabled);

        Find(spot == "Top" ? "High" : "Channel").Transform.Find(spot)!
            .GetComponent<ActionGraphController>()!.AbandonAllGraphs();

        Assert.True(PhysicsWorld.QueriesHitTriggers);
        Assert.Equal(walls, EnabledColliders());
        Assert.False(SaveModel.IsSavingLocked);
        Assert.False(Hotspots.IsInteractionInProgress);
        Assert.DoesNotContain(SoundSystem.Sounding, sound => sound is { Event.Name: "Fall", State: PlaybackState.Playing });
    }

    [Fact]
    public void Unloading_the_scene_in_mid_fall_leaves_triggers_working()
    {
        EnterYardAble();
        PutPlayer(At(8, 7, 3));
        Interact();
        RunUntil(() => !PhysicsWorld.QueriesHitTriggers);

        // The unload is not awaited, so the frames that follow give it time to happen.
        SceneLoader.UnloadAsync("Yard/Scene");
        RunFrames(5);

        Assert.True(PhysicsWorld.QueriesHitTriggers);
    }

    /// <summary>
    /// Triggers are left out, so the count covers only what can block the player.
    /// </summary>
    private static int EnabledColliders() =>
        World.FindAll<Collider>().Count(collider => collider is { Enabled: true, IsTrigger: false });

    private static void AssertRestored(int colliders)
    {
        Assert.Equal(colliders, EnabledColliders());
        Assert.True(PhysicsWorld.QueriesHitTriggers);
        Assert.True(Motor is { Enabled: true, DirectControlAllowed: true, IsAutomaticallyRotating: false });
        Assert.True(Asset<InputActionDefinition>("Actions/Move").IsAvailable);
    }

    private void EnterYardAble()
    {
        EnterYard(Spots);
        foreach (var ability in new[] { "CanClimb", "CanDrop", "CanLeap" })
            Flag($"Abilities/{ability}").Value = true;
    }
}
