namespace Kestrel.Engine.Content;

/// <summary>
/// The objects that "#Name" can mean in one scene, or in one use of a template, those of the templates in it included.
/// </summary>
internal sealed class ObjectScope(ObjectScope? outer)
{
    private readonly Dictionary<string, List<(SceneObject Object, int Nesting)>> _byName = [];

    public void Add(string name, SceneObject sceneObject, int nesting = 0)
    {
        if (!_byName.TryGetValue(name, out var namesakes))
            _byName[name] = namesakes = [];

        namesakes.Add((sceneObject, nesting));
        outer?.Add(name, sceneObject, nesting + 1);
    }

    /// <summary>
    /// The object at the end of a path of names; levels may be skipped. Of namesakes, one written in this file goes before one
    /// inside a template that it uses, and then the closest relative of the asker wins.
    /// </summary>
    /// <param name="onlyBelow">Looks among the asker's descendants alone.</param>
    public SceneObject Find(string path, SceneObject? asker, ContentNode place, bool onlyBelow = false)
    {
        if (path.Length == 0 && asker is not null)
            return asker;

        var names = path.Split('/');
        var best = _byName.GetValueOrDefault(names[^1], [])
            .Where(found => IsInReach(found.Object) && HasAncestors(found.Object.Transform.Parent, names.AsSpan(..^1)))
            .GroupBy(
                found => (found.Nesting, StepsUpToShare(asker, found.Object), DepthOf(found.Object.Transform)),
                found => found.Object)
            .MinBy(group => group.Key)
            ?.Distinct()
            .ToList();
        return best switch
        {
            null => throw place.Unknown(
                "object", path, _byName.Where(pair => IsInReach(pair.Value[0].Object)).Select(pair => pair.Key)),
            [var only] => only,
            _ => throw place.Error(
                $"'{path}' could be {best[0].Transform.Path} or {best[1].Transform.Path}. Write more of its path."),
        };

        bool IsInReach(SceneObject found) => !onlyBelow || (found != asker && found.Transform.IsChildOf(asker!.Transform));
    }

    /// <summary>The object itself or its component, as the field's type or the ":Type" that ends the reference says.</summary>
    public static object PartOf(SceneObject found, string reference, Type wanted, ContentNode place)
    {
        var (type, index) = reference.Split(':') is [_, var part] ? ObjectLayer.ReadComponentName(part, place) : (wanted, 0);
        if (type.IsInstanceOfType(found))
            return found;

        var component = found.Components.Where(type.IsInstanceOfType).ElementAtOrDefault(index)
            ?? throw place.Error($"'{found.Transform.Path}' has no {type.Name}.");
        return wanted.IsInstanceOfType(component) ? component : throw place.Error($"A {type.Name} is not a {wanted.Name}.");
    }

    private static bool HasAncestors(Transform? ancestor, ReadOnlySpan<string> names) =>
        names.IsEmpty || (ancestor is not null && HasAncestors(ancestor.Parent, ancestor.Name == names[^1] ? names[..^1] : names));

    private static int DepthOf(Transform? transform) => transform is null ? 0 : 1 + DepthOf(transform.Parent);

    private static int StepsUpToShare(SceneObject? asker, SceneObject found)
    {
        var steps = 0;
        for (
            var ancestor = asker?.Transform; ancestor is not null && !found.Transform.IsChildOf(ancestor); ancestor = ancestor.Parent)
            steps++;

        return steps;
    }
}
