/*
 * Turns content maps into objects through lazy iterators, so that a caller can spread the work
 * over frames. Add unfolds an object into its layers, creates it, then has Apply add each layer's
 * components and go down into children, placements and overrides. Values are not read on the way:
 * they queue up in a list that ReadInSteps works through, and removals wait until after that. The
 * adding steps must therefore be run to their end before the reading starts, on the same builder.
 */
namespace Kestrel.Engine.Content;

/// <summary>
/// Builds dormant scene objects from content in two passes: first every object and component, then their values, so that a
/// reference may point at something that is written further down.
/// </summary>
internal sealed class ObjectBuilder(ImportContext context)
{
    private const string Remove = "remove";
    private const string CopiesKey = "copies";
    private const string ChildrenKey = "children";
    private const string PlaceKey = "place";
    private const string OverridesKey = "overrides";

    /// <summary>
    /// Apply passes over these, as they shape the tree and are handled elsewhere; they are listed
    /// here also for the message about an unknown key.
    /// </summary>
    private static readonly string[] StructureKeys = [ObjectLayer.UseKey, ChildrenKey, PlaceKey, OverridesKey, CopiesKey];
    private static Dictionary<string, ObjectKey>? _objectKeys;

    /// <summary>
    /// Runs in the order of queueing. Inner template layers queue before outer ones and overrides
    /// come last, so the outermost value is written last and wins.
    /// </summary>
    private readonly List<(ContentNode Place, Action Read)> _reads = [];
    private readonly List<(Component Component, ContentNode Place)> _components = [];
    /// <summary>
    /// Destroyed only after the reads, since reads queued by a template's layer may still write to
    /// these.
    /// </summary>
    private readonly List<EngineObject> _removed = [];

    private static Dictionary<string, ObjectKey> ObjectKeys =>
        _objectKeys ??= ContentTypes.CreateAll<ObjectKey>().ToDictionary(key => key.Key);

    /// <summary>What tells a component from every other of its scene or template.</summary>
    public static string PathOf(Component component)
    {
        // Counts the components of exactly the same type that come before this one. The first gets
        // no suffix and the second "#2", the numbering that ReadComponentName takes.
        var index = component.SceneObject.Components.TakeWhile(other => other != component)
            .Count(other => other.GetType() == component.GetType());
        return $"{component.Transform.Path}:{component.GetType().Name}{(index > 0 ? $"#{index + 1}" : "")}";
    }

    /// <summary>Adds an object that is the root of its own file.</summary>
    public SceneObject AddTree(string name, ContentNode node, Transform? parent)
    {
        SceneObject? root = null;
        // The root is handed over before the first pause, so it is set once the steps have run. A
        // mistake in the root itself goes to the caller, as no guard stands around this.
        Finish(Add(name, ObjectLayer.WithArguments(node), new ObjectScope(null), parent, depth: 0, made => root = made));
        return root!;
    }

    /// <summary>Adds the objects of a scene, pausing after each.</summary>
    public IEnumerable<SceneObject> AddRoots(ContentNode map, List<SceneObject> roots) =>
        AddChildren(map, new ObjectScope(null), parent: null, depth: 0, roots.Add);

    public void ReadAll() => Finish(ReadInSteps());

    /// <summary>The second pass, pausing with its progress after each component.</summary>
    public IEnumerable<float> ReadInSteps()
    {
        for (var i = 0; i < _reads.Count; i++)
        {
            // Guarded one by one, so a bad value costs only its own read.
            ContentErrors.Guard(_reads[i].Place, _reads[i].Read);
            // With four reads this gives 0, 0.25, 0.5 and 0.75, never 1. The work below runs only
            // when the caller asks for a step after the last, so the steps must be drained.
            yield return (float)i / _reads.Count;
        }

        _removed.ForEach(EngineObject.DestroyImmediate);
        foreach (var (component, place) in _components.Where(made => made.Component.IsAlive()))
        {
            // Filled in after the reads, so that a reference written in content goes before one
            // found on the same object.
            foreach (var field in StoredLayout.Of(component.GetType()).FromSameObject)
            {
                if (!field.GetValue(component).IsAlive())
                    field.SetValue(component, Assets.As(component.SceneObject, field.FieldType));
            }

            if (component is IImported imported)
                context.Track(imported, PathOf(component), place);
        }
    }

    private static void Finish<T>(IEnumerable<T> steps)
    {
        foreach (var _ in steps)
        {
        }
    }

    /// <summary>Ends a run of steps at its first mistake and reports it. An iterator cannot catch for itself.</summary>
    private static IEnumerable<SceneObject> Reporting(ContentNode place, IEnumerable<SceneObject> steps)
    {
        using var step = steps.GetEnumerator();
        while (true)
        {
            // Stays false when MoveNext throws, which ends the run. Objects that were already
            // handed out remain.
            var hasMore = false;
            ContentErrors.Guard(place, () => hasMore = step.MoveNext());
            if (!hasMore)
                yield break;

            yield return step.Current;
        }
    }

    private static SceneObject Create(string name, List<ObjectLayer> layers, Transform? parent)
    {
        // Only the first layer can be a copy, because Unfold puts the innermost template first.
        // The copy brings its own transform, so the choice below does not apply.
        if (layers[0].CopyOf is { } source)
            return Copier.CopyHierarchy(Assets.Load<SceneObject>(source)).Root;

        // The transform must be chosen before any component is added, so the types are gathered
        // ahead. Unknown names are passed over here and reported when their entry is applied.
        List<Type> types =
        [
            .. layers.SelectMany(layer => layer.Node.Entries)
                .Where(entry => ObjectLayer.IsComponentKey(entry.Key) && ContentTypes.Exists(entry.Key, typeof(Component)))
                .Select(entry => ContentTypes.Resolve(entry.Key, typeof(Component), entry.KeyNode)),
        ];
        // Layers run from innermost to outermost, so the last named transform type is the
        // outermost one. Without one, the object keys are asked in turn until the first that makes
        // a transform.
        var transform = types.FindLast(type => type.IsSubclassOf(typeof(Transform))) is { } named
            ? (Transform)ContentTypes.Construct(named)
            : ObjectKeys.Values
                .Select(key => key.CreateTransform(layers.Exists(layer => layer.Node[key.Key] is not null), types, parent))
                .FirstOrDefault(made => made is not null);
        return SceneObject.CreateDormant(name, transform);
    }

    private IEnumerable<SceneObject> Add(
        string name, ContentNode node, ObjectScope scope, Transform? parent, int depth, Action<SceneObject>? onMade)
    {
        var layers = ObjectLayer.Unfold(name, node, scope, depth);
        var made = Create(name, layers, parent);
        // Create does not use the name when it copies, so it is set here for both cases.
        made.Name = name;
        made.Transform.SetParent(parent, keepWorldPose: false);
        onMade?.Invoke(made);
        yield return made;

        if (layers[0].CopyOf is not null)
        {
            // The parts of a copy count as one level inside a template, so an object written in
            // this file wins over a namesake among them. The root is skipped because the loop
            // below adds it under its alias.
            foreach (var part in made.GetComponentsInChildren<Transform>(includeInactive: true).Skip(1))
                scope.Add(part.Name, part.SceneObject, nesting: 1);
        }

        foreach (var layer in layers)
        {
            layer.Scope.Add(layer.Alias, made);
            // Each template layer counts as one level: an object at depth 0 with three layers has
            // its children at depth 2. This is how Unfold's limit catches a template that contains
            // itself through a child.
            foreach (var step in Apply(made, layer, depth + layers.Count - 1))
                yield return step;
        }
    }

    /// <summary>
    /// Entries are applied as soon as this is called, but the returned steps are lazy. Their order
    /// matters: placements count the children that exist, and overrides look for objects that both
    /// have made.
    /// </summary>
    private IEnumerable<SceneObject> Apply(SceneObject target, ObjectLayer layer, int depth)
    {
        foreach (var entry in layer.Node.Entries)
        {
            // Keys that are parameters were already put into the template's body by Unfold, so
            // they are not object keys here.
            if (!StructureKeys.Contains(entry.Key) && !layer.Parameters.Contains(entry.Key))
                ContentErrors.Guard(entry.KeyNode, () => ApplyEntry(target, entry, layer));
        }

        var steps = Enumerable.Empty<SceneObject>();
        if (layer.Node[ChildrenKey] is { } children)
            steps = Reporting(children, AddChildren(children, layer.Scope, target.Transform, depth, onMade: null));

        foreach (var group in layer.Node[PlaceKey]?.Entries ?? [])
            steps = steps.Concat(Reporting(group.KeyNode, Place(group, layer.Scope, target.Transform, depth)));

        foreach (var change in layer.Node[OverridesKey]?.Entries ?? [])
            steps = steps.Concat(Reporting(change.KeyNode, Override(change, layer.Scope, target, depth)));

        return steps;
    }

    private void ApplyEntry(SceneObject target, ContentEntry entry, ObjectLayer layer)
    {
        if (!ObjectLayer.IsComponentKey(entry.Key))
        {
            var key = ObjectKeys.GetValueOrDefault(entry.Key)
                ?? throw entry.KeyNode.Unknown("object key", entry.Key, [.. ObjectKeys.Keys, .. StructureKeys, .. layer.Parameters]);
            _reads.Add((entry.Value, () => key.Apply(target, entry.Value, ReaderFor(target.Transform, layer))));
            return;
        }

        var (type, index) = ObjectLayer.ReadComponentName(entry.Key, entry.KeyNode);
        // "BoxCollider#2" has index 1 and finds the second of exactly that type. One that a
        // template added is found again by an outer layer, which then changes its fields instead
        // of adding another.
        var component = target.Components.Where(other => other.GetType() == type).ElementAtOrDefault(index);
        if (entry.Value is { IsScalar: true, IsEmpty: false, Text: Remove })
        {
            _removed.Add(component ?? throw entry.KeyNode.Error($"'{target.Name}' has no {entry.Key} to remove."));
            return;
        }

        if (component is null)
        {
            component = target.AddComponent(type);
            ContentTypes.MarkUsed(type);
            StoredLayout.Of(type).FillEmptyFields(component);
            _components.Add((component, entry.KeyNode));
        }

        _reads.Add((entry.Value, () => ReaderFor(component, layer).ReadFields(component, entry.Value)));
    }

    /// <summary>
    /// The layer's own scope makes "#Name" mean what it means in the file where the value is
    /// written.
    /// </summary>
    private ContentReader ReaderFor(Component component, ObjectLayer layer) =>
        new(context, layer.Scope, component.SceneObject, component);

    private IEnumerable<SceneObject> AddChildren(
        ContentNode map, ObjectScope scope, Transform? parent, int depth, Action<SceneObject>? onMade)
    {
        foreach (var child in map.Entries)
        {
            // A guard for each child lets its siblings go on after a mistake.
            foreach (var step in Reporting(child.KeyNode, AddChild(child, scope, parent, depth, onMade)))
                yield return step;
        }
    }

    private IEnumerable<SceneObject> AddChild(
        ContentEntry child, ObjectScope scope, Transform? parent, int depth, Action<SceneObject>? onMade)
    {
        var (name, node) = child;
        // These characters separate the parts of a reference: a path, a component type and its
        // number.
        if (name.Length == 0 || name.AsSpan().ContainsAny("/:#"))
            throw child.KeyNode.Error($"'{name}' cannot be the name of an object: it is empty or has one of / : #.");
        if (parent?.Find(name) is not null)
            throw child.KeyNode.Error(
                $"'{parent.Name}' has a child '{name}' already. To change it, write it under '{OverridesKey}'.");

        // Without the key there is one object with the plain name. With 3, "Crate" becomes "Crate
        // 1" to "Crate 3"; with 1 it is still "Crate 1", and with 0 nothing is made.
        var copies = node.IsMap ? node[CopiesKey]?.AsInt() : null;
        for (var number = 1; number <= (copies ?? 1); number++)
        {
            foreach (var step in Add(copies is null ? name : $"{name} {number}", node, scope, parent, depth, onMade))
                yield return step;
        }
    }

    private IEnumerable<SceneObject> Place(ContentEntry group, ObjectScope scope, Transform parent, int depth)
    {
        var templateName = ObjectLayer.LocateTemplate(group.KeyNode).Name;
        // Numbering goes on from the children already there: after "Tree 1" and "Tree 2" comes
        // "Tree 3". A placement with its own name uses up no number.
        var number = parent.Children.Count(child => child.Name.StartsWith($"{templateName} ", StringComparison.Ordinal));
        foreach (var placement in group.Value.Items.SelectMany(Placement.Read))
        {
            var name = placement.Name ?? $"{templateName} {++number}";
            SceneObject? copy = null;
            foreach (var step in Add(name, placement.Using(group.KeyNode), scope, parent, depth, made => copy = made))
                yield return step;

            // Queued after the copy's own reads, because the move turns and scales what those have
            // set.
            _reads.Add((group.Value, () => placement.MoveThere(copy!.Transform)));
        }
    }

    private IEnumerable<SceneObject> Override(ContentEntry change, ObjectScope scope, SceneObject root, int depth)
    {
        var target = scope.Find(change.Key, root, change.KeyNode, onlyBelow: true);
        if (change.Value is { IsScalar: true, IsEmpty: false, Text: Remove })
        {
            _removed.Add(target);
            yield break;
        }

        // Both keys act only while an object is being made, so here they are refused.
        if ((change.Value[ObjectLayer.UseKey] ?? change.Value[CopiesKey]) is { } misplaced)
            throw misplaced.Error("An override changes an object that exists. Remove it and add a child in its place.");

        // Nothing is created or added to the scope for the target itself; its map is applied as
        // one more layer, without parameters.
        foreach (var step in Apply(target, new ObjectLayer(change.Value, scope, target.Name, []), depth))
            yield return step;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _objectKeys = null;
}
