using System.Diagnostics.CodeAnalysis;
using Kestrel.Collections;

namespace Kestrel.Utils;

// These search the whole subtree of the entity root, so a match may sit on another branch than the object given.
public static partial class ComponentUtil
{
    public static T? FindComponent<T>(this SceneObject? go) where T : class => go.FindRoot().GetComponentInChildrenAlt<T>();

    public static T? FindComponent<T>(this Component? c) where T : class => c.Home().FindComponent<T>();

    public static Component? FindComponent(this SceneObject? go, Type tp) => go.FindComponent(tp, out var comp) ? comp : null;

    public static Component? FindComponent(this Component? c, Type tp) => c.Home().FindComponent(tp);

    public static bool FindComponent<T>(this SceneObject? go, [NotNullWhen(true)] out T? comp) where T : class =>
        go.FindRoot().GetComponentInChildren(out comp);

    public static bool FindComponent<T>(this Component? c, [NotNullWhen(true)] out T? comp) where T : class =>
        c.Home().FindComponent(out comp);

    public static bool FindComponent(this SceneObject? go, Type tp, [NotNullWhen(true)] out Component? comp) =>
        go.FindRoot().GetComponentInChildren(tp, out comp);

    public static bool FindComponent(this Component? c, Type tp, [NotNullWhen(true)] out Component? comp) =>
        c.Home().FindComponent(tp, out comp);

    /// <summary>When the entity has none, the new component goes on the object given, not on the root.</summary>
    public static T? AddOrFindComponent<T>(this SceneObject? go) where T : Component => (T?)go.AddOrFindComponent(typeof(T));

    public static T? AddOrFindComponent<T>(this Component? c) where T : Component => c.Home().AddOrFindComponent<T>();

    public static Component? AddOrFindComponent(this SceneObject? go, Type tp) =>
        go.IsAlive() && IsEngineComponentType(tp) ? go.FindComponent(tp) ?? go.AddComponent(tp) : null;

    public static Component? AddOrFindComponent(this Component? c, Type tp) => c.Home().AddOrFindComponent(tp);

    public static bool EntityHasComponent<T>(this SceneObject? go, bool testIfEnabled = false) =>
        go.EntityHasComponent(typeof(T), testIfEnabled);

    public static bool EntityHasComponent<T>(this Component? c, bool testIfEnabled = false) => c.EntityHasComponent(typeof(T), testIfEnabled);

    /// <summary><paramref name="testIfEnabled"/> asks only the first match.</summary>
    public static bool EntityHasComponent(this SceneObject? go, Type tp, bool testIfEnabled = false) =>
        go.FindComponent(tp, out var first) && (!testIfEnabled || IsEnabled(first));

    public static bool EntityHasComponent(this Component? c, Type tp, bool testIfEnabled = false) =>
        c.Home().EntityHasComponent(tp, testIfEnabled);

    public static T[] FindComponents<T>(this SceneObject? go, bool bIncludeInactive = false) where T : class =>
        [.. go.FindRoot().GetChildComponents<T>(bIncludeSelf: true, bIncludeInactive)];

    public static T[] FindComponents<T>(this Component? c, bool bIncludeInactive = false) where T : class =>
        c.Home().FindComponents<T>(bIncludeInactive);

    public static Component[] FindComponents(this SceneObject? go, Type tp, bool bIncludeInactive = false) =>
        [.. go.FindRoot().GetChildComponents(tp, bIncludeSelf: true, bIncludeInactive)];

    public static Component[] FindComponents(this Component? c, Type tp, bool bIncludeInactive = false) =>
        c.Home().FindComponents(tp, bIncludeInactive);

    public static Component[] FindComponents(this SceneObject? go, Type[] types, bool bIncludeInactive = false)
    {
        using var found = TempCollection.GetList<Component>();
        go.FindComponents(types, found, bIncludeInactive);
        return [.. found];
    }

    public static Component[] FindComponents(this Component? c, Type[] types, bool bIncludeInactive = false) =>
        c.Home().FindComponents(types, bIncludeInactive);

    public static void FindComponents<T>(this SceneObject? go, ICollection<T> coll, bool bIncludeInactive = false) where T : class =>
        go.FindRoot().GetChildComponents(coll, bIncludeSelf: true, bIncludeInactive);

    public static void FindComponents<T>(this Component? c, ICollection<T> coll, bool bIncludeInactive = false) where T : class =>
        c.Home().FindComponents(coll, bIncludeInactive);

    public static void FindComponents(this SceneObject? go, Type tp, ICollection<Component> coll, bool bIncludeInactive = false) =>
        go.FindRoot().GetChildComponents(tp, coll, bIncludeSelf: true, bIncludeInactive);

    public static void FindComponents(this Component? c, Type tp, ICollection<Component> coll, bool bIncludeInactive = false) =>
        c.Home().FindComponents(tp, coll, bIncludeInactive);

    public static void FindComponents(this SceneObject? go, Type[] types, ICollection<Component> coll, bool bIncludeInactive = false)
    {
        using var reduced = ReduceLikeTypes(types);
        foreach (var type in reduced)
            go.FindComponents(type, coll, bIncludeInactive);
    }

    public static void FindComponents(this Component? c, Type[] types, ICollection<Component> coll, bool bIncludeInactive = false) =>
        c.Home().FindComponents(types, coll, bIncludeInactive);
}
