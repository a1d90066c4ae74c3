/*
 * Searches a scene object and what lies below it for components. Overloads on a component go
 * through Home to the overload on its scene object. The single generic lookups ask the engine once
 * SubtreeRoot has approved the start, while the lookups by Type and the list queries use
 * MatchesBelow, which collects everything and filters it with KeepOnly. MatchesBelow returns a
 * temporary list that its caller must dispose, so results are copied out before they are handed
 * on.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrel.Collections;

namespace Kestrel.Utils;

public static partial class ComponentUtil
{
    /// <summary>
    /// Searches active objects only, the start included; an inactive start gives null.
    /// </summary>
    public static T? GetComponentInChildrenAlt<T>(this SceneObject? go) where T : class => SubtreeRoot(go, includeInactive: false)?.GetComponentInChildren<T>();

    public static T? GetComponentInChildrenAlt<T>(this Component? c) where T : class => c.Home().GetComponentInChildrenAlt<T>();

    /// <summary>
    /// The result tells whether the match is alive, not just whether a reference came back.
    /// </summary>
    public static bool GetComponentInChildren<T>(this SceneObject? go, [NotNullWhen(true)] out T? comp) where T : class =>
        (comp = go.GetComponentInChildrenAlt<T>()).IsAlive();

    public static bool GetComponentInChildren<T>(this Component? c, [NotNullWhen(true)] out T? comp) where T : class =>
        c.Home().GetComponentInChildren(out comp);

    public static bool GetComponentInChildren(this SceneObject? go, Type tp, [NotNullWhen(true)] out Component? comp)
    {
        // The start object counts as a match here, as it does in the generic lookup. The first
        // component in the order of collection wins.
        using var matches = MatchesBelow(go, tp, includeSelf: true, includeInactive: false);
        comp = matches.FirstOrDefault();
        return comp is not null;
    }

    public static bool GetComponentInChildren(this Component? c, Type tp, [NotNullWhen(true)] out Component? comp) =>
        c.Home().GetComponentInChildren(tp, out comp);

    public static IEnumerable<T> GetChildComponents<T>(this SceneObject? obj, bool bIncludeSelf = false, bool bIncludeInactive = false)
        where T : class
    {
        using var found = TempCollection.GetList<T>();
        obj.GetChildComponents(found, bIncludeSelf, bIncludeInactive);
        // Copied before the list is disposed, so callers get a snapshot and not a lazy query. A
        // missing object gives an empty array.
        return found.ToArray();
    }

    public static IEnumerable<T> GetChildComponents<T>(this Component? obj, bool bIncludeSelf = false, bool bIncludeInactive = false)
        where T : class => obj.Home().GetChildComponents<T>(bIncludeSelf, bIncludeInactive);

    public static IEnumerable<Component> GetChildComponents(
        this SceneObject? obj, Type tp, bool bIncludeSelf = false, bool bIncludeInactive = false)
    {
        using var matches = MatchesBelow(obj, tp, bIncludeSelf, bIncludeInactive);
        return matches.ToArray();
    }

    public static IEnumerable<Component> GetChildComponents(
        this Component? obj, Type tp, bool bIncludeSelf = false, bool bIncludeInactive = false) =>
        obj.Home().GetChildComponents(tp, bIncludeSelf, bIncludeInactive);

    /// <summary>
    /// Appends to the collection without clearing it, so several searches can gather into one.
    /// </summary>
    public static void GetChildComponents<T>(
        this SceneObject? obj, ICollection<T> coll, bool bIncludeSelf = false, bool bIncludeInactive = false) where T : class =>
        AppendMatchesBelow(obj, typeof(T), coll, bIncludeSelf, bIncludeInactive);

    public static void GetChildComponents<T>(
        this Component? obj, ICollection<T> coll, bool bIncludeSelf = false, bool bIncludeInactive = false) where T : class =>
        obj.Home().GetChildComponents(coll, bIncludeSelf, bIncludeInactive);

    public static void GetChildComponents(
        this SceneObject? obj, Type tp, ICollection<Component> coll, bool bIncludeSelf = false, bool bIncludeInactive = false) =>
        AppendMatchesBelow(obj, tp, coll, bIncludeSelf, bIncludeInactive);

    public static void GetChildComponents(
        this Component? obj, Type tp, ICollection<Component> coll, bool bIncludeSelf = false, bool bIncludeInactive = false) =>
        obj.Home().GetChildComponents(tp, coll, bIncludeSelf, bIncludeInactive);

    private static void AppendMatchesBelow<T>(SceneObject? obj, Type tp, ICollection<T> coll, bool includeSelf, bool includeInactive)
        where T : class
    {
        // Checked before the search, so a null collection throws even when there is no object to
        // search.
        ArgumentNullException.ThrowIfNull(coll);
        using var matches = MatchesBelow(obj, tp, includeSelf, includeInactive);
        // T may be an interface unrelated to Component, and going through object lets the cast
        // compile. It cannot fail, as callers pass either typeof(T) or a T of Component, and the
        // list holds only components that are instances of tp.
        foreach (object match in matches)
            coll.Add((T)match);
    }

    /// <summary>
    /// The object to search from, or none. The engine's own queries always look at the object they start from, but a search of
    /// active objects finds nothing below an object that is not active in the hierarchy.
    /// </summary>
    internal static SceneObject? SubtreeRoot(SceneObject? go, bool includeInactive) =>
        go.OrNull() is { } start && (includeInactive || start.ActiveInHierarchy) ? start : null;

    /// <summary>
    /// The caller owns the list and must dispose it. It is empty, not null, when SubtreeRoot
    /// rejects the start.
    /// </summary>
    private static TempList<Component> MatchesBelow(SceneObject? obj, Type tp, bool includeSelf, bool includeInactive)
    {
        var matches = TempCollection.GetList<Component>();
        SubtreeRoot(obj, includeInactive)?.CollectInChildren(matches, includeInactive);
        // Collecting takes in the start object's own components, so they are filtered out
        // afterwards. With one renderer on the object and one on a child, includeSelf gives two
        // and its absence gives one.
        KeepOnly(matches, tp, except: includeSelf ? null : obj);
        return matches;
    }
}
