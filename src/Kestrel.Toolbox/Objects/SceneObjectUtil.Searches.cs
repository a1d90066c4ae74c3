using Kestrel.Collections;

namespace Kestrel.Utils;

// The name searches hand bIgnoreCase to StringUtil.Equals, where true asks for an exact match and false ignores case.
public static partial class SceneObjectUtil
{
    public static SceneObject? FindByName(this SceneObject? go, string? sname, bool bIgnoreCase = false) =>
        FindByName(go?.Transform, sname, bIgnoreCase)?.SceneObject;

    /// <summary>The first descendant of that name, never the transform itself.</summary>
    public static Transform? FindByName(this Transform? trans, string? sname, bool bIgnoreCase = false) =>
        trans.OrNull()?.IterateAllChildren().Named(sname, bIgnoreCase).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllByName(string? sname, bool bIgnoreCase = false)
    {
        foreach (var transform in World.FindAll<Transform>().Named(sname, bIgnoreCase))
            yield return transform.SceneObject;
    }

    public static void FindAllByName(string? sname, ICollection<SceneObject> results, bool bIgnoreCase = false)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.AddRange(FindAllByName(sname, bIgnoreCase));
    }

    /// <summary>The transform itself and its descendants, level by level, that have the name.</summary>
    public static Transform[] FindAllByName(this Transform? trans, string? sname, bool bIgnoreCase = false) =>
        trans.IsAlive() ? [.. trans.GetAllChildrenAndSelf().Named(sname, bIgnoreCase)] : [];

    public static void FindAllByName(this Transform? trans, string? sname, ICollection<Transform> results, bool bIgnoreCase = false)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.AddRange(trans.FindAllByName(sname, bIgnoreCase));
    }

    public static SceneObject? FindParentWithName(this SceneObject? go, string? sname, bool bIgnoreCase = false) =>
        go.OrNull()?.Transform.FindParentWithName(sname, bIgnoreCase)?.SceneObject;

    /// <summary>The nearest ancestor of that name, never the transform itself.</summary>
    public static Transform? FindParentWithName(this Transform trans, string? sname, bool bIgnoreCase = false)
    {
        var ancestor = trans.Parent;
        while (ancestor is not null && !StringUtil.Equals(ancestor.Name, sname, bIgnoreCase))
            ancestor = ancestor.Parent;

        return ancestor;
    }

    public static SceneObject? FindParentWithTag(this Component? c, string? stag) => c.Home().FindParentWithTag(stag);

    /// <summary>The object itself when it has the tag, else its nearest ancestor that does.</summary>
    public static SceneObject? FindParentWithTag(this SceneObject? go, string? stag)
    {
        var candidate = go.OrNull();
        while (candidate is not null && !MultiTagHelper.HasTag(candidate, stag))
            candidate = candidate.Transform.Parent?.SceneObject;

        return candidate;
    }

    public static SceneObject[] FindSceneObjectsWithMultiTag(string? tag)
    {
        using var found = TempCollection.GetList<SceneObject>();
        FindSceneObjectsWithMultiTag(tag, found);
        return [.. found];
    }

    /// <summary>Adds the objects whose own tag it is, then those that list it, and gives their number.</summary>
    public static int FindSceneObjectsWithMultiTag(string? tag, ICollection<SceneObject> coll)
    {
        ArgumentNullException.ThrowIfNull(coll);
        if (tag is null)
            return 0;

        var before = coll.Count;
        coll.AddRange(World.FindAllByTag(tag));
        if (tag != BriskConstants.TagMultiTag)
            MultiTag.FindAll(tag, coll);

        return coll.Count - before;
    }

    public static SceneObject? FindWithMultiTag(string tag) =>
        World.FindByTag(tag) ?? (tag == BriskConstants.TagMultiTag ? null : MultiTag.Find(tag).Home());

    public static SceneObject? FindWithMultiTag(this SceneObject go, string? tag) => go.FindAllWithMultiTag(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> FindAllWithMultiTag(this SceneObject go, string? tag) =>
        go.Transform.IterateAllChildren().Select(child => child.SceneObject).Prepend(go).Where(found => MultiTagHelper.HasTag(found, tag));

    private static IEnumerable<Transform> Named(this IEnumerable<Transform> transforms, string? name, bool bIgnoreCase) =>
        transforms.Where(transform => StringUtil.Equals(transform.Name, name, bIgnoreCase));
}
