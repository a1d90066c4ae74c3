/*
 * Finds components by type on one object, down its subtree or up its ancestors, by reading the
 * component list and the transform links. Single lookups stop at the first match and give null
 * when there is none. The list forms run through Collect and CollectInChildren, which append to a
 * caller's list, so activity changes, messages and teardown can pass in rented scratch lists.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.Engine;

// Lookups take a class or an interface. Those over a subtree or the ancestors always include the object itself, first.
public sealed partial class SceneObject
{
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public Component? GetComponent(Type type) => _components.Find(type.IsInstanceOfType);

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) is not null;

    public List<T> GetComponents<T>() where T : class => Collect(new List<T>());

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform)
        {
            // A match deep under the first child wins over one on the second child itself.
            if (IsSearched(child, includeInactive) && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        CollectInChildren(new List<T>(), includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var level = Transform; level is not null; level = level.Parent)
        {
            if ((level == Transform || IsSearched(level, includeInactive)) && level.GetComponent<T>() is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        for (var level = Transform; level is not null; level = level.Parent)
        {
            // An inactive ancestor is passed over but the climb goes on: with A above inactive B
            // above C, a search from C gives the matches of C, then A.
            if (level == Transform || IsSearched(level, includeInactive))
                level.SceneObject.Collect(results);
        }

        return results;
    }

    /// <summary>Appends this object's matching components to a list of the caller's.</summary>
    public List<T> Collect<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            // Earlier entries stay in the list, which lets UpdateActiveFlags gather a whole tree
            // into one.
            if (component is T match)
                results.Add(match);
        }

        return results;
    }

    /// <summary>Appends the subtree's matching components, depth first, to a list of the caller's.</summary>
    public List<T> CollectInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        Collect(results);
        foreach (var child in Transform)
        {
            if (IsSearched(child, includeInactive))
                child.SceneObject.CollectInChildren(results, includeInactive);
        }

        return results;
    }

    /// <summary>
    /// Tests the object's own flag rather than ActiveInHierarchy, so dormant trees can be searched
    /// too. On the way down, an inactive child hides its whole subtree, even descendants whose own
    /// flag is on.
    /// </summary>
    private static bool IsSearched(Transform level, bool includeInactive) => includeInactive || level.SceneObject.ActiveSelf;
}
