/*
 * Checks how scene objects behave as a tree: reparenting, removal of a scene, search by name and
 * copying. Most tests build a few objects by hand, do one thing to them and compare the outcome.
 * The copying test uses the private types at the end, which hold a reference of each sort that a
 * copy must treat in its own way: inner objects are followed, assets are shared, run-time state
 * starts over.
 */
namespace Kestrel.Engine.Tests.Objects;

public class HierarchyTests : EngineTest
{
    [Theory]
    [InlineData(true, 1, 2, 3)]
    [InlineData(false, 16, 4, -2)]
    public void Reparenting_keeps_the_world_pose_unless_told_not_to(bool keepWorldPose, float x, float y, float z)
    {
        var parent = new SceneObject().Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject().Transform;
        child.Position = new(1, 2, 3);

        child.SetParent(parent, keepWorldPose);

        // Without keeping the pose, (1, 2, 3) becomes local to the parent: doubled to (2, 4, 6),
        // turned by 90 degrees about Y to (6, 4, -2), then moved by 10 to (16, 4, -2).
        Near.Equal(new Vector3(x, y, z), child.Position);
        Near.Equal(keepWorldPose ? Vector3.Forward : Vector3.Right, child.Forward);
        Near.Equal(new Vector3(keepWorldPose ? 1 : 2), child.WorldScale);
        // The child already hangs below the parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Removing_a_scene_spares_what_is_kept_across_loads()
    {
        var doomed = new SceneObject("doomed");
        var kept = new SceneObject("kept");
        kept.Transform.SetParent(doomed.Transform);
        // The object sits under one that is about to be removed, so keeping it must also free it
        // from its parent's fate.
        World.KeepAcrossLoads(kept);

        World.RemoveScene(World.ActiveScene);

        Assert.False(doomed.IsAlive());
        Assert.Same(kept, World.FindByName("kept"));
    }

    [Fact]
    public void Finding_by_name_goes_depth_first_and_passes_over_what_is_inactive()
    {
        var camp = new SceneObject("Camp");
        var folded = new SceneObject("Tent");
        folded.Transform.SetParent(camp.Transform);
        folded.SetActive(false);
        var tent = new SceneObject("Tent");
        tent.Transform.SetParent(camp.Transform);
        var flap = new SceneObject("Flap");
        flap.Transform.SetParent(tent.Transform);
        _ = new SceneObject("Tent");

        // The Tent under Camp that was made first is inactive and is passed over. The active one
        // beside it comes before the Tent at the root, because Camp's children are searched before
        // the next root.
        Assert.Same(tent, World.FindByName("Tent"));
        Assert.Same(flap, World.FindByName("/Tent/Flap"));
        Assert.Null(World.FindByName("Flap/Pole"));
    }

    [Fact]
    public void A_copy_follows_inner_references_shares_assets_and_starts_its_run_time_state_afresh()
    {
        // Dormant objects do not wake, so the source can be filled in first and its WokeAt is
        // still null at the end.
        var root = SceneObject.CreateDormant("Lamp");
        var bulb = SceneObject.CreateDormant("Bulb");
        bulb.Transform.SetParent(root.Transform);
        var source = root.AddComponent<Lamp>();
        (source.Bulb, source.Supply, source.Uses) = (bulb.Transform, DataAsset.Create<Supply>(), 5);
        source.Switches.Add(new Switch { Target = bulb });
        // The target is an inner object, so the copy's event must switch off the copy's own bulb
        // and leave this one active.
        source.Lit.Calls.Add(new EventCall { Target = bulb, Method = nameof(SceneObject.SetActive), Argument = false });

        // Copying a component copies its whole object with the children. The position is set
        // before OnWake runs, which WokeAt records as (1, 2, 3).
        var copy = EngineObject.Instantiate(source, new Vector3(1, 2, 3), Quaternion.Identity);
        copy.Lit.Invoke();

        Assert.Equal(("Lamp(Clone)", 0, new Vector3(1, 2, 3)), (copy.Name, copy.Uses, copy.WokeAt));
        Assert.Same(copy.Transform.Find("Bulb"), copy.Bulb);
        Assert.Same(copy.Bulb!.SceneObject, copy.Switches[0].Target);
        Assert.Same(source.Supply, copy.Supply);
        Assert.Equal((true, false), (bulb.ActiveSelf, copy.Bulb.SceneObject.ActiveSelf));
        Assert.Null(source.WokeAt);
    }

    private sealed class Supply : DataAsset;

    private sealed class Switch
    {
        public SceneObject? Target;
    }

    private sealed class Lamp : Behaviour
    {
        public Transform? Bulb;
        public Supply? Supply;
        public List<Switch> Switches = [];
        public EventList Lit = new();
        /// <summary>
        /// NotStored keeps the field out of the copy, which therefore starts at 0 although the
        /// source holds 5.
        /// </summary>
        [NotStored] public int Uses;

        public Vector3? WokeAt { get; private set; }

        protected override void OnWake() => WokeAt = Transform.Position;
    }
}
