/*
 * Checks how the parts below a BriskEntity are tied to it: the message they get when it wakes, the
 * lookup from a part to its entity, searches confined to one entity, and assertions read from
 * attributes. At builds the hierarchies, and Limb is the probe: its Heard list records what
 * reached it, and its attributes feed the assertions. Membership follows from the hierarchy, so
 * the tests move, deactivate or destroy branches and then ask again.
 */
using Kestrel.Collections;
using Kestrel.Engine.Physics;
using Kestrel.Hooks;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Objects;

public class EntityTests : HierarchyTest
{
    [Fact]
    public void Handlers_are_told_once_before_the_first_update_even_when_inactive()
    {
        var (awake, asleep) = (At("Goose/Beak").AddComponent<Limb>(), At("Goose/Wing").AddComponent<Limb>());
        asleep.SceneObject.SetActive(false);

        var entity = At("Goose").AddComponent<BriskEntity>();
        // Adding the entity does not notify anyone on the spot. The message comes with the first
        // frame, ahead of that frame's update.
        Assert.Empty(awake.Heard);
        RunFrames(2);

        Assert.Equal(["entity", "update", "update"], awake.Heard);
        Assert.Equal(["entity"], asleep.Heard);
        // The hook that brings the early call is gone once it has done its work, so it cannot fire
        // a second time.
        Assert.Null(entity.GetComponent<EarlyStartHook>());
    }

    [Fact]
    public void An_entity_missing_a_part_is_reported_as_a_missing_reference_of_the_engine()
    {
        var door = At("Door");

        MissingReferenceException missing = new EntityMissingReferenceException(door, typeof(ColorHSV));
        // The door is destroyed before the message is read, so the exception has to keep the name
        // as text and not depend on the live object.
        EngineObject.DestroyImmediate(door);

        Assert.Equal(
            "SceneObject entity 'Door' is missing a reference to an object of type 'ColorHSV' which is pertinenant to operation.",
            missing.Message);
        Assert.Throws<MissingReferenceException>(() => door.AddComponent<Limb>());
    }

    [Fact]
    public void Moving_a_branch_changes_the_entity_of_its_deepest_parts_at_once()
    {
        var (first, second) = (At("A").AddComponent<BriskEntity>(), At("B").AddComponent<BriskEntity>());
        var limb = At("A/Leg/Foot/Toe").AddComponent<Limb>();
        Assert.Equal((first.SceneObject, first), (limb.EntityRoot, BriskEntity.Pool.GetFromSource(limb)));

        // No frame runs between the move and the check. A part three levels below the entity must
        // therefore see the change immediately, with no cached root left over.
        SceneObjectUtil.AddChild(second.Transform, At("A/Leg"));
        Assert.Equal((second.SceneObject, second), (limb.EntityRoot, BriskEntity.Pool.GetFromSource(limb)));

        // Only the component goes; its scene object and the limb stay. The limb then belongs to no
        // entity, and the pool must not answer with the destroyed one.
        EngineObject.DestroyImmediate(second);
        Assert.False(BriskEntity.Pool.IsSource(limb));
        Assert.Equal([first], BriskEntity.Pool);
    }

    [Fact]
    public void Searches_cover_the_active_branches_of_one_entity()
    {
        At("Goose").AddComponent<BriskEntity>();
        var (beak, wing) = (At("Goose/Beak"), At("Goose/Wing").AddComponent<Limb>());
        var limbs = new UniqueToEntityMultitonPool<Limb>();
        // The pool knows only what has been added to it, so a limb that merely exists in the
        // hierarchy is not found.
        Assert.Null(limbs.GetFromSource(beak));
        limbs.AddReference(wing);

        Assert.Same(wing, limbs.GetFromSource(beak));
        // The search covers the whole entity, so the limb on the sibling branch is returned and no
        // second one is added to the beak.
        Assert.Same(wing, beak.AddOrFindComponent<Limb>());
        Assert.Same(wing, new TargetObject(defaultTriggerArg: true).GetTarget<Limb>(beak));
        // With a fixed target and the default settings only the beak itself is looked at. The line
        // above differs in starting from the object passed in.
        Assert.Null(new TargetObject { Target = beak }.GetTarget<Limb>(null));
        Assert.Null(At("Stranger").FindTrueRoot());

        wing.SceneObject.SetActive(false);
        Assert.Null(beak.FindComponent<Limb>());
        Assert.Equal([wing], beak.FindComponents<Limb>(bIncludeInactive: true));

        wing.SceneObject.SetActive(true);
        // The wing is active in itself, but its root is not. Searches go by the state of the whole
        // chain of parents, so nothing is found.
        beak.Transform.Parent!.SceneObject.SetActive(false);
        Assert.Equal((null, null), (beak.FindComponent<Limb>(), beak.FindComponent(typeof(Limb))));
        Assert.Empty(beak.FindComponents<Limb>());
    }

    [Fact]
    public void Assertions_report_the_first_missing_type_and_a_second_unique_component()
    {
        At("Goose").AddComponent<BriskEntity>();
        var wing = At("Goose/Wing").AddComponent<Limb>();
        Assert.False(Assertions.AssertUniqueToEntityAttrib(wing));
        At("Goose/Leg").AddComponent<Limb>();

        // True means that the requirement is broken. The entity is present, so the first type
        // found missing is the collider, and silent keeps the failure out of the error log.
        Assert.True(Assertions.AssertRequireComponentInEntityAttrib(wing, out var missing, silent: true));
        Assert.Equal(typeof(Collider), missing);
        Assert.True(Assertions.AssertUniqueToEntityAttrib(wing));
        ExpectError("(Entity:Goose) Only one component of type Limb must be attached to a root or any of its children.");
    }

    /// <summary>
    /// These attributes are test data: no test here adds a collider, so the second requirement
    /// stays unmet, and uniqueness breaks as soon as an entity holds two limbs.
    /// </summary>
    [UniqueToEntity]
    [RequireComponentInEntity(typeof(BriskEntity), typeof(Collider))]
    private sealed class Limb : BriskComponent, IEntityAwakeHandler
    {
        public List<string> Heard { get; } = [];

        public void OnEntityAwake(BriskEntity entity) => Heard.Add("entity");

        protected override void OnUpdate() => Heard.Add("update");
    }
}
