/*
 * Checks the helpers that walk, name, search, copy and destroy scene objects. The constructor
 * builds one small tree under R for each test, and the tests add the components they need before
 * asking for them by name, tag, type, interface or proxy. Many expectations pin down an order or a
 * repeated entry, because similar helpers differ in just that. The private behaviours at the end
 * are the probes for interface searches and for the moment a copy wakes.
 */
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;
using Kestrel.Extensions;
using Kestrel.Utils;
using static Kestrel.TargetObject;

namespace Kestrel.Toolbox.Tests.Objects;

public class LookupTests : HierarchyTest
{
    private readonly SceneObject _leaf;

    public LookupTests()
    {
        // At creates the parents that are missing. The tree is R with A and B below it, A1 and A2
        // below A, X below A1 and B1 below B. The order of creation matters, since the walks below
        // list siblings in that order.
        _leaf = At("R/A/A1/X");
        At("R/A/A2").Tag = "Pond";
        At("R/B/B1");
        At("R").AddComponent<BriskEntity>();
    }

    [Fact]
    public void Hierarchies_are_walked_and_named()
    {
        var root = At("R").Transform;

        // Lists all children of a node first and then descends into each in turn, so X, below A1,
        // comes before B1.
        Assert.Equal("A B A1 A2 X B1", string.Join(' ', root.IterateAllChildren().Select(child => child.Name)));
        // Goes level by level instead, so B1 comes before the deeper X.
        Assert.Equal("R A B A1 A2 B1 X", string.Join(' ', root.GetAllChildrenAndSelf().Select(child => child.Name)));
        List<Transform> held = [_leaf.Transform];
        // Appends to the list passed in without clearing it or looking for duplicates, which is
        // why X appears at both ends.
        root.GetAllChildren(held);
        Assert.Equal("X A B A1 A2 B1 X", string.Join(' ', held.Select(child => child.Name)));
        Assert.Throws<NullReferenceException>(() => ((Transform)null!).GetFullPathName());
        Assert.Equal((@"R\A\A1\X", "/R/A/A1/X"), (_leaf.Transform.GetFullPathName(), _leaf.GetPath()));
        // The path leaves out the object it is relative to, so an object relative to itself gives
        // empty text. Null is kept for an object that is not below the given one.
        Assert.Equal(("A/A1/X", ""), (_leaf.GetPathNameRelativeTo(root), root.GetPathNameRelativeTo(root)));
        Assert.Null(_leaf.GetPathNameRelativeTo(At("R/B").Transform));
    }

    /// <summary>
    /// The search starts at A. Direct looks at A alone, and FindParent leaves the start out, so the
    /// name A is not found there. With nothing to resolve by, the first child is taken. The name b1
    /// matches B1 inside the entity, where case is ignored, but not in the search of the whole
    /// scene.
    /// </summary>
    [Theory]
    [InlineData(FindCommand.Direct, ResolveByCommand.WithName, "A", "A")]
    [InlineData(FindCommand.Direct, ResolveByCommand.WithTag, "Pond", null)]
    [InlineData(FindCommand.FindParent, ResolveByCommand.WithTag, "Root", "R")]
    [InlineData(FindCommand.FindParent, ResolveByCommand.WithName, "A", null)]
    [InlineData(FindCommand.FindInChildren, ResolveByCommand.Nothing, "", "A1")]
    [InlineData(FindCommand.FindInChildren, ResolveByCommand.WithTag, "Pond", "A2")]
    [InlineData(FindCommand.FindInEntity, ResolveByCommand.WithName, "b1", "B1")]
    [InlineData(FindCommand.FindInScene, ResolveByCommand.WithName, "b1", null)]
    public void A_target_is_found_from_the_trigger(FindCommand find, ResolveByCommand resolveBy, string query, string? expected)
    {
        var target = new TargetObject(defaultTriggerArg: true) { Find = find, ResolveBy = resolveBy, ResolveByQuery = query };

        Assert.Equal(expected, target.GetTarget<SceneObject>(At("R/A"))?.Name);
    }

    [Fact]
    public void Sources_and_proxies_resolve_to_the_type_asked_for()
    {
        var box = _leaf.AddComponent<BoxCollider>();
        var proxy = new Proxy(SearchBy.Name) { SearchByQuery = "X" };

        // The proxy stands in for X only when the caller asks for proxies to be respected;
        // otherwise it is an object like any other and offers no collider.
        Assert.Same(box, ObjUtil.GetAsFromSource<Collider>(proxy, respectProxy: true));
        Assert.Null(ObjUtil.GetAsFromSource<Collider>(proxy));
        Assert.Equal("R", ObjUtil.GetAsFromSource<BriskEntity>(box)?.Name);
        Assert.Equal([At("R/A/A1"), _leaf], ObjUtil.GetAllFromSource<SceneObject>(At("R/A/A1"), includeChildren: true));
        var lone = At("Lone");
        var sphere = lone.AddComponent<SphereCollider>();
        // The generic call collects the object together with its transform and components, while
        // the call by Type below stops at the object itself, which already matches.
        Assert.Equal([lone, lone.Transform, sphere], ObjUtil.GetAllFromSource<EngineObject>(lone));
        Assert.Equal([lone], ObjUtil.GetAllFromSource(typeof(EngineObject), lone));
        Assert.Equal([box], ObjUtil.FindAll<Collider>(SearchBy.Name, "x")!);
        Assert.Same(box, new ProxyTarget(SearchBy.Type) { SearchByQuery = nameof(BoxCollider) }.GetTarget());
    }

    [Fact]
    public void Overlapping_types_give_each_component_once()
    {
        Component[] colliders = [_leaf.AddComponent<BoxCollider>(), _leaf.AddComponent<SphereCollider>()];

        // Collider also covers the two types named before it, yet each component is returned only
        // once.
        Assert.Equal(colliders, _leaf.GetComponents(typeof(BoxCollider), typeof(SphereCollider), typeof(Collider)));
        Assert.Equal(1, ObjUtil.FindObjectsOfInterface(new List<INameable>()));
        // The type asked for must be an interface; a class is refused with an exception instead of
        // an empty result.
        Assert.Throws<SystemException>(_leaf.GetInterfaces<Collider>);
    }

    [Fact]
    public void An_interface_is_asked_of_each_implementing_type_in_turn()
    {
        var swan = At("R/A").AddComponent<Swan>();
        var goose = At("R/B").AddComponent<Goose>();
        var loud = At("R/B/B1").AddComponent<LoudGoose>();
        List<IHonk> heard = [];

        // The swan was added first, yet the goose is found: the search goes through the
        // implementing types in turn, not through the objects by age.
        Assert.Same(goose, ObjUtil.FindObjectOfType(typeof(IHonk)));
        Assert.Same(goose, ObjUtil.FindObjectOfInterface<IHonk>());
        // Asking for Goose also gives the derived LoudGoose, which comes up again when its own
        // type is asked. The total is therefore 4 for three objects.
        Assert.Equal([goose, loud, swan, loud], ObjUtil.FindObjectsOfType(typeof(IHonk)));
        Assert.Equal(4, ObjUtil.FindObjectsOfType(typeof(IHonk), new List<EngineObject>()));
        // This overload removes the repeated entry. The one below, which fills a list given by the
        // caller, keeps it and counts it.
        Assert.Equal([goose, loud, swan], ObjUtil.FindObjectsOfInterface<IHonk>());
        Assert.Equal(4, ObjUtil.FindObjectsOfInterface(heard));
        Assert.Equal([goose, loud, swan, loud], heard);
        var notAnInterface = Assert.Throws<ArgumentException>(ObjUtil.FindObjectsOfInterface<Goose>);
        Assert.Equal("Generic Type is not an interface.", notAnInterface.Message);
    }

    [Fact]
    public void An_interface_counts_only_when_the_class_lists_it_exactly()
    {
        var reporter = _leaf.AddComponent<Reporter>();

        Assert.Equal([reporter], _leaf.GetInterfaces<IProgress<object>>());
        // IProgress is contravariant, so C# would accept a reporter of objects as a reporter of
        // strings. The helpers want the exact interface in the class's list, so a plain type test
        // in their place would change the result.
        Assert.Empty(_leaf.GetInterfaces<IProgress<string>>());
        Assert.Empty(At("R/A").GetInterfacesInChildren<IProgress<string>>());
        Assert.Null(At("R/A").GetInterfaceInChildren<IProgress<string>>());
        Assert.Same(reporter, At("R/A").GetInterfaceInChildren<IProgress<object>>());
    }

    [Fact]
    public void A_cached_name_is_stale_until_it_is_marked_dirty()
    {
        // The first comparison stores the name. After the rename the cache still holds X, so
        // comparing with Y fails until SetDirty discards the entry.
        Assert.True(NameCache.CompareName(_leaf, "X"));
        _leaf.Name = "Y";
        Assert.False(NameCache.CompareName(_leaf, "Y"));

        NameCache.SetDirty(_leaf);
        Assert.Equal("Y", NameCache.GetCachedName(_leaf.Transform));
    }

    [Fact]
    public void A_destroyed_transform_takes_its_object_at_the_end_of_the_frame()
    {
        // Given a transform, the helper destroys its whole object, and only when the frame ends.
        // Until then a search still finds it, so callers must not count on its being gone at once.
        ObjUtil.SmartDestroy(_leaf.Transform);
        Assert.Same(_leaf, ObjUtil.Find(SearchBy.Name, "X"));

        RunFrames();
        Assert.True(ObjUtil.IsDestroyed(_leaf));
        // On a destroyed object this helper returns null, so callers need to check its result.
        Assert.Null(_leaf.AddOrGetComponent<BoxCollider>());
    }

    [Fact]
    public void A_copy_wakes_under_its_parent()
    {
        var template = Spawn<ParentWitness>().SceneObject;

        var copy = TemplateUtil.Create(template, _leaf.Transform);

        // The parent is already in place when OnWake runs. Parenting the copy only afterwards
        // would let wake-up code see no parent or the wrong one.
        Assert.Same(_leaf.Transform, copy.GetComponent<ParentWitness>()!.ParentAtWake);
        Assert.True(template.ActiveSelf);
    }

    [Fact]
    public void Every_primitive_has_a_collider_with_or_without_its_mesh()
    {
        var hidden = Enum.GetValues<PrimitiveType>().Select(type => PrimitiveUtil.CreatePrimitive(type, bLeaveOutMesh: true, bTrigger: true)!).ToList();
        RunFrames();

        foreach (var (type, primitive) in Enum.GetValues<PrimitiveType>().Zip(hidden))
        {
            Assert.Equal((type.ToString(), false), (primitive.Name, primitive.HasComponent<Renderer>()));
            Assert.All(primitive.GetComponents<Collider>(), collider => Assert.True(collider.IsTrigger));
            // A primitive created with its mesh uses the very instance GetMesh returns. The mesh
            // is shared, so changing it through one object would show in others.
            Assert.Same(PrimitiveUtil.GetMesh(type), PrimitiveUtil.CreatePrimitive(type)!.GetComponent<MeshRenderer>()!.Mesh);
        }

        // The third primitive type carries two colliders, which is why the loop above checks the
        // trigger flag on a list and not on a single component.
        Assert.Equal([typeof(CapsuleCollider), typeof(MeshCollider)], hidden[2].GetComponents<Collider>().Select(collider => collider.GetType()));
        Assert.Null(PrimitiveUtil.CreatePrimitive((PrimitiveType)7, bLeaveOutMesh: true));

        Assert.Equal((256, 256), (PrimitiveUtil.RingMesh.Vertices.Length, PrimitiveUtil.RingMesh.TriangleCount));
    }

    private sealed class ParentWitness : Behaviour
    {
        public Transform? ParentAtWake { get; private set; }

        protected override void OnWake() => ParentAtWake = Transform.Parent;
    }

    private interface IHonk;

    /// <summary>
    /// The order in which the interface searches answer, goose before swan before the repeated loud
    /// goose, matches the order of these declarations, so take care when moving them.
    /// </summary>
    private class Goose : Behaviour, IHonk;

    private sealed class Swan : Behaviour, IHonk;

    private sealed class LoudGoose : Goose;

    private sealed class Reporter : Behaviour, IProgress<object>
    {
        public void Report(object value)
        {
        }
    }
}
