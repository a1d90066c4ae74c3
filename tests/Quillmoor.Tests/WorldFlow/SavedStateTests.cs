/*
 * Tests that objects in a scene return to their saved state after a save and a relaunch. The
 * constructor writes a small yard whose root objects each carry one kind of saving view, starts
 * the data services and loads the scene. Tests change objects through Find and Director, save,
 * reload and look them up again. Both helpers read _yard, so LoadYard must run after each relaunch
 * or removal, before an object is looked up.
 */
using System.Reflection;
using Kestrel.Engine.Animation;
using Quillmoor.Saving;

namespace Quillmoor.Tests.WorldFlow;

public sealed class SavedStateTests : DataTest
{
    private Scene _yard = null!;

    public SavedStateTests()
    {
        AddContent("Data/World/Picked.asset.yaml", "SavedStringList: {}");
        // The trigger starts a clip of 1 second that turns the gate from 0 to 90 degrees, so a
        // restored gate must stand at 90 without being triggered again.
        AddContent("Gate.animator.yaml", """
            parameters: { Open: trigger }
            states:
              Shut: { to: { Open: Open } }
              Open: { clip: { length: 1, tracks: { .: { turn.y: { 0: 0, 1: 90 } } } } }
            """);
        AddContent("Tune.timeline.yaml", "length: 100");
        // Several objects start in a state that the tests reverse: Prize is off at first, and Day
        // plays on waking while Night does not. A restored state therefore has to win over these
        // defaults.
        AddContent("Yard.scene.yaml", """
            Crate: { TransformSaveStateView: {} }
            Padlock: { SingleSceneObjectActivitySaveStateView: {} }
            Prize: { SingleSceneObjectActivitySaveStateView: { startDisabled: true } }
            Coin 1: { GroupedSceneObjectActivitySaveStateView: { savedStringList: Picked } }
            Coin 2: { GroupedSceneObjectActivitySaveStateView: { savedStringList: Picked } }
            Gate: { Animator: { stateMachine: Gate }, AnimatorSaveStateView: {} }
            Radio: { TimelineDirector: { timeline: Tune }, SavableTimelineDirector: { saveTime: true } }
            Day: { TimelineDirector: { timeline: Tune, playOnWake: true }, SaveableTimelineReference: {} }
            Night: { TimelineDirector: { timeline: Tune }, SaveableTimelineReference: {} }
            Sky: { MultipleTimelineActivitySaveStateView: { timelineReferences: ["#Day", "#Night"] } }
            """);
        StartData();
        LoadYard();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Objects_come_back_as_they_were_left(bool unloadedBeforeTheSave)
    {
        Assert.False(Find("Prize").ActiveSelf);
        Find("Crate").Transform.SetPositionAndRotation(new Vector3(1, 2, 3), Quaternion.Euler(0, 40, 0));
        Find("Padlock").SetActive(false);
        Find("Prize").SetActive(true);
        Find("Coin 2").SetActive(false);
        Find("Gate").GetComponent<Animator>()!.SetTrigger("Open");
        Find("Radio").GetComponent<SavableTimelineDirector>()!.Play();
        Director("Night").Play();
        // Two seconds take the gate past the end of its clip and the radio to time 2.
        RunSeconds(2);
        // In this case the objects are gone when the save is made, so their state must have been
        // kept when the scene went.
        if (unloadedBeforeTheSave)
            World.RemoveScene(_yard);

        SaveGame();
        RelaunchAndLoad();
        LoadYard();

        Near.Equal(new Vector3(1, 2, 3), Find("Crate").Transform.Position);
        Near.Equal(Quaternion.Euler(0, 40, 0), Find("Crate").Transform.Rotation);
        Near.Equal(Quaternion.Euler(0, 90, 0), Find("Gate").Transform.Rotation);
        // Prize is missing here because it was switched on. Both coins share one list, so only the
        // coin that was switched off may come back inactive.
        Assert.Equal(["Padlock", "Coin 2"], _yard.Roots.Where(root => !root.ActiveSelf).Select(root => root.Name));
        Assert.Equal((true, false, true), (Director("Radio").IsPlaying, Director("Day").IsPlaying, Director("Night").IsPlaying));
        // The radio plays on once it is restored, so its time may be slightly past 2.
        Assert.Equal(2, Director("Radio").Time, 0.1);
    }

    [Fact]
    public void An_object_present_during_a_load_follows_it_and_is_still_saved_afterwards()
    {
        SaveGame();
        // This move comes after the save, so the load must put the living crate back at the
        // origin.
        Find("Crate").Transform.Position = Vector3.One;

        LoadGame();
        Assert.Equal(Vector3.Zero, Find("Crate").Transform.Position);

        // This change comes after the load. It reaches the next save only if the view is still
        // tied to the data now in use.
        Find("Padlock").SetActive(false);
        SaveGame();
        RelaunchAndLoad();
        LoadYard();
        Assert.False(Find("Padlock").ActiveSelf);
    }

    [Fact]
    public void Reloading_a_scene_piles_nothing_up()
    {
        // Views of a reloaded scene must take up the nodes they already have, so the number of
        // nodes has to stay the same.
        var models = RuntimeSaveDataCache.Instance.RuntimeNodes.Count;

        World.RemoveScene(_yard);
        LoadYard();

        Assert.Equal(models, RuntimeSaveDataCache.Instance.RuntimeNodes.Count);
        Assert.Equal(2, Find("Sky").GetComponent<MultipleTimelineActivitySaveStateView>()!.StateModel.PlayableDirectorStates.Count);

        // Whatever went with the scene no longer hears the save layer, which would keep it alive and have it act on loads.
        World.RemoveScene(_yard);
        // The removed objects get a frame to go before the listeners are examined.
        RunFrames();
        Assert.DoesNotContain(Listeners(nameof(AddressableData.OnLoadFinished)).Concat(Listeners(nameof(AddressableData.OnSaveStarted))),
            listener => listener is Behaviour && !listener.IsAlive());
    }

    /// <summary>
    /// An event cannot be read from outside its class, so its private backing field is fetched by
    /// reflection. An event without handlers yields an empty list, and a handler whose target is no
    /// engine object yields null.
    /// </summary>
    private static IEnumerable<EngineObject?> Listeners(string staticEvent) =>
        ((Delegate?)typeof(AddressableData).GetField(staticEvent, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null))
        ?.GetInvocationList().Select(handler => handler.Target as EngineObject) ?? [];

    [Fact]
    public void A_timeline_added_to_a_group_after_the_save_joins_it_stopped()
    {
        Director("Night").Play();
        SaveGame();
        // The yard is replaced under the same name: Dusk stands in for Day, which the save still
        // knows.
        AddContent("Yard.scene.yaml", """
            Dusk: { TimelineDirector: { timeline: Tune, playOnWake: true }, SaveableTimelineReference: {} }
            Night: { TimelineDirector: { timeline: Tune }, SaveableTimelineReference: {} }
            Sky: { MultipleTimelineActivitySaveStateView: { timelineReferences: ["#Dusk", "#Night"] } }
            """);

        RelaunchAndLoad();
        LoadYard();
        // Dusk is set to play on waking, but the group restores Night as the one that plays.
        Assert.Equal((false, true), (Director("Dusk").IsPlaying, Director("Night").IsPlaying));

        Director("Dusk").Play();
        var states = Find("Sky").GetComponent<MultipleTimelineActivitySaveStateView>()!.StateModel.PlayableDirectorStates;
        // The saved entries of Day and Night keep their places and Dusk is added third. Playing
        // Dusk stops Night, which gives false, false, true.
        Assert.Equal([false, false, true], states.Select(state => state.IsPlaying));
    }

    private void LoadYard()
    {
        _yard = Kestrel.Engine.Content.SceneLoader.Load("Yard")!;
        // The new objects need a frame to wake and take up their saved state before a test looks
        // at them.
        RunFrames();
    }

    /// <summary>
    /// Inactive roots are found too. A name that is missing or occurs twice throws.
    /// </summary>
    private SceneObject Find(string name) => _yard.Roots.Single(root => root.Name == name);

    private TimelineDirector Director(string name) => Find(name).GetComponent<TimelineDirector>()!;
}
