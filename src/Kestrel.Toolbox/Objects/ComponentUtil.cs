/*
 * Works on the components of a single scene object. Overloads on a component go through Home, so
 * behaviour is changed in the overloads on the scene object. Presence tests, removal and the list
 * queries share Matches, which collects the components into a temporary list and has KeepOnly
 * filter it by type, while the single GetComponent lookups ask the engine directly. IsEnabled,
 * IsActiveAndEnabled and SetEnabled rely on Switchable to tell whether a component has a switch at
 * all.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrel.Collections;
using Kestrel.Engine.Rendering;

namespace Kestrel.Utils;

/// <summary>
/// Finds, adds, switches and removes components, by class or interface. A missing or destroyed object gives an empty result, and a
/// component stands for its scene object.
/// </summary>
public static partial class ComponentUtil
{
    /// <summary>
    /// Wider than the engine's own classes: any type that implements IComponent counts. Null gives
    /// false, since IsAssignableFrom(null) is false.
    /// </summary>
    public static bool IsComponentType(Type? tp) => IsEngineComponentType(tp) || typeof(IComponent).IsAssignableFrom(tp);

    /// <summary>Whether a component could be of this type.</summary>
    public static bool IsAcceptableComponentType(Type? tp) => tp is { IsInterface: true } || IsEngineComponentType(tp);

    /// <summary>
    /// A test of type alone, so a destroyed object still counts and null does not.
    /// </summary>
    public static bool IsComponentSource(object? obj) => obj is SceneObject or Component;

    /// <summary>Transforms and renderers always count as enabled.</summary>
    public static bool IsEnabled([NotNullWhen(true)] Component? comp) => comp.IsAlive() && (Switchable(comp)?.Enabled ?? true);

    /// <summary>
    /// A component without a switch is judged by whether its object is active in the hierarchy.
    /// </summary>
    public static bool IsActiveAndEnabled([NotNullWhen(true)] Component? comp) =>
        comp.IsAlive() && (Switchable(comp)?.IsActiveAndEnabled ?? comp.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// Does nothing for a missing or destroyed component, or for one without a switch.
    /// </summary>
    public static void SetEnabled(Component? comp, bool enabled) => Switchable(comp.OrNull())?.Enabled = enabled;

    public static T? AddComponent<T>(this Component? c) where T : Component => c.Home()?.AddComponent<T>();

    public static Component? AddComponent(this Component? c, Type tp) => c.Home()?.AddComponent(tp);

    public static T? AddOrGetComponent<T>(this SceneObject? go) where T : Component => go.OrNull()?.GetOrAddComponent<T>();

    public static T? AddOrGetComponent<T>(this Component? c) where T : Component => c.Home().AddOrGetComponent<T>();

    /// <summary>
    /// An interface gives null even when a component on the object implements it, because only a
    /// class derived from Component could be added if none were found.
    /// </summary>
    public static Component? AddOrGetComponent(this SceneObject? go, Type tp) =>
        go.IsAlive() && IsEngineComponentType(tp) ? go.GetComponent(tp) ?? go.AddComponent(tp) : null;

    public static Component? AddOrGetComponent(this Component? c, Type tp) => c.Home().AddOrGetComponent(tp);

    public static bool HasComponent<T>(this SceneObject? go, bool testIfEnabled = false) => go.HasComponent(typeof(T), testIfEnabled);

    public static bool HasComponent<T>(this Component? c, bool testIfEnabled = false) => c.HasComponent(typeof(T), testIfEnabled);

    public static bool HasComponent(this SceneObject? go, Type tp, bool testIfEnabled = false)
    {
        using var matches = Matches(go, tp);
        // One enabled match is enough; disabled ones beside it do not matter.
        return testIfEnabled ? matches.Exists(IsEnabled) : matches.Count > 0;
    }

    public static bool HasComponent(this Component? c, Type tp, bool testIfEnabled = false) => c.Home().HasComponent(tp, testIfEnabled);

    /// <summary>
    /// Destroyed objects are turned into null before the engine is asked, and the result is true
    /// only for a live match.
    /// </summary>
    public static bool GetComponent<T>(this SceneObject? go, [NotNullWhen(true)] out T? comp) where T : class =>
        (comp = go.OrNull()?.GetComponent<T>()).IsAlive();

    public static bool GetComponent<T>(this Component? c, [NotNullWhen(true)] out T? comp) where T : class => c.Home().GetComponent(out comp);

    public static bool GetComponent(this SceneObject? go, Type tp, [NotNullWhen(true)] out Component? comp) =>
        (comp = go.OrNull()?.GetComponent(tp)).IsAlive();

    public static bool GetComponent(this Component? c, Type tp, [NotNullWhen(true)] out Component? comp) =>
        c.Home().GetComponent(tp, out comp);

    /// <summary>Appends the object's components, or what <paramref name="filter"/> makes of them where that is a live engine object.</summary>
    public static void GetComponents<T>(this SceneObject? go, ICollection<T> coll, Func<Component, T?>? filter = null) where T : class
    {
        // Asking for Component filters nothing out. The loop walks a copy, so a filter that adds
        // or removes components on the object does not disturb it.
        using var components = Matches(go, typeof(Component));
        foreach (var component in components)
        {
            // Without a filter a component that is not a T is skipped. With one, a null result
            // skips the component.
            if ((filter is null ? component as T : filter(component)) is { } result and EngineObject { IsDestroyed: false })
                coll.Add(result);
        }
    }

    public static void GetComponents<T>(this Component? c, ICollection<T> coll, Func<Component, T?>? filter = null) where T : class =>
        c.Home().GetComponents(coll, filter);

    public static Component[] GetComponents(this SceneObject? go, params Type[] types)
    {
        using var found = TempCollection.GetList<Component>();
        go.GetComponents(found, types);
        // Copied into an array because the list is disposed on return.
        return [.. found];
    }

    /// <summary>Appends the components type by type. A type that another in the list covers is not asked for again.</summary>
    public static void GetComponents(this SceneObject? go, ICollection<Component> coll, Type[] types)
    {
        // Without this, asking for both Renderer and Component would add each renderer twice. Only
        // related types are merged: a component that implements two unrelated interfaces is added
        // once for each.
        using var reduced = ReduceLikeTypes(types);
        foreach (var type in reduced)
        {
            using var matches = Matches(go, type);
            coll.AddRange(matches);
        }
    }

    public static void RemoveComponents<T>(this SceneObject? go) => go.RemoveComponents(typeof(T));

    public static void RemoveComponents<T>(this Component? c) => c.RemoveComponents(typeof(T));

    public static void RemoveComponents(this SceneObject? go, Type tp)
    {
        // The matches are gathered before the first removal, so destroying them does not upset the
        // walk.
        using var matches = Matches(go, tp);
        matches.ForEach(Remove);
    }

    public static void RemoveComponents(this Component? c, Type tp) => c.Home().RemoveComponents(tp);

    public static void Remove(Component? comp) => ObjUtil.SmartDestroy(comp);

    /// <summary>
    /// Component itself passes and null does not.
    /// </summary>
    private static bool IsEngineComponentType(Type? tp) => typeof(Component).IsAssignableFrom(tp);

    /// <summary>
    /// Null means that there is no switch to read or set, which holds for renderers and for
    /// whatever is not a Behaviour. The callers choose their own fallback.
    /// </summary>
    private static Behaviour? Switchable(Component? comp) => comp is Renderer ? null : comp as Behaviour;

    /// <summary>
    /// The caller owns the list and must dispose it. A missing or destroyed object leaves it empty.
    /// </summary>
    private static TempList<Component> Matches(SceneObject? go, Type tp)
    {
        var matches = TempCollection.GetList<Component>();
        go.OrNull()?.Collect(matches);
        KeepOnly(matches, tp, except: null);
        return matches;
    }

    /// <summary>
    /// Filters in place and keeps the order. The write position never passes the read position, so
    /// no entry is lost before it is tested. If the first and third of four match, they move to
    /// places 0 and 1 and the last two places are cut. A null except excludes no live component.
    /// </summary>
    private static void KeepOnly(List<Component> components, Type tp, SceneObject? except)
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            if (tp.IsInstanceOfType(components[i]) && components[i].SceneObject != except)
                components[kept++] = components[i];
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    /// <summary>A broader type takes the place of the first narrower one, and the other narrower ones go.</summary>
    private static TempList<Type> ReduceLikeTypes(Type[] types)
    {
        var reduced = TempCollection.GetList<Type>();
        foreach (var type in types)
        {
            // Covers duplicates as well, since a type is assignable to itself.
            if (reduced.Exists(type.IsAssignableTo))
                continue;

            // Found before the removal, and still valid after it because nothing ahead of the
            // first narrower type is removed. With C, B1, D, B2 in the list and A the base of both
            // B types, place is 1, the removal leaves C, D, and the insertion gives C, A, D. With
            // no narrower type, place is -1 and the type goes to the end.
            var place = reduced.FindIndex(type.IsAssignableFrom);
            reduced.RemoveAll(type.IsAssignableFrom);
            reduced.Insert(place < 0 ? reduced.Count : place, type);
        }

        return reduced;
    }
}
