using System.Diagnostics.CodeAnalysis;
using Kestrel.Collections;

namespace Kestrel.Utils;

public static partial class ObjUtil
{
    /// <summary>What a source stands for, seen as a type: itself, its scene object, its entity or a component beside it.</summary>
    public static object? GetAsFromSource(Type? tp, object? obj, bool respectProxy = false) =>
        tp is null ? null : Resolve(tp, FollowProxy(obj, respectProxy), wantsSceneObject: tp == typeof(SceneObject));

    public static T? GetAsFromSource<T>(object? obj, bool respectProxy = false) where T : class =>
        Resolve(typeof(T), FollowProxy(obj, respectProxy), wantsSceneObject: typeof(T).IsAssignableFrom(typeof(SceneObject))) as T;

    public static bool GetAsFromSource(Type? tp, object? obj, [NotNullWhen(true)] out object? result, bool respectProxy = false) =>
        (result = GetAsFromSource(tp, obj, respectProxy)) is not null;

    public static bool GetAsFromSource<T>(object? obj, [NotNullWhen(true)] out T? result, bool respectProxy = false) where T : class =>
        (result = GetAsFromSource<T>(obj, respectProxy)) is not null;

    /// <summary>Everything of a type that a source stands for, each once. Inactive children are left out.</summary>
    public static object[] GetAllFromSource(Type? tp, object? obj, bool includeChildren = false) =>
        tp is null ? [] : Gather<object>(tp, obj, includeChildren, alwaysComponents: false);

    /// <summary>
    /// Unlike the form with a run-time type, this one always gathers the components too: asked for entities or for any
    /// base of both scene objects and components, it gives the object and every component that is one.
    /// </summary>
    public static T[] GetAllFromSource<T>(object? obj, bool includeChildren = false) where T : class =>
        Gather<T>(typeof(T), obj, includeChildren, alwaysComponents: true);

    private static object? Resolve(Type tp, object? obj, bool wantsSceneObject)
    {
        if (tp.IsInstanceOfType(obj))
            return obj;

        if (obj is IComponent source && tp.IsInstanceOfType(source.component))
            return source.component;

        var sceneObject = SceneObjectUtil.GetSceneObjectFromSource(obj);
        if (wantsSceneObject)
            return sceneObject;

        if (!sceneObject.IsAlive())
            return null;

        if (IsEntityType(tp))
            return BriskEntity.Pool.GetFromSource(tp, sceneObject).OrNull();

        return ComponentUtil.IsAcceptableComponentType(tp) ? sceneObject.GetComponent(tp) : null;
    }

    private static T[] Gather<T>(Type tp, object? obj, bool includeChildren, bool alwaysComponents)
    {
        using var candidates = TempCollection.GetList<object?>();
        candidates.Add(obj);
        candidates.Add((obj as IComponent)?.component);
        if (SceneObjectUtil.GetSceneObjectFromSource(obj).OrNull() is { } sceneObject)
        {
            using var components = TempCollection.GetList<Component>();
            if (includeChildren)
                sceneObject.CollectInChildren(components);
            else
                sceneObject.Collect(components);

            var wantsSceneObjects = tp.IsInstanceOfType(sceneObject);
            if (IsEntityType(tp))
                candidates.Add(BriskEntity.Pool.GetFromSource(tp, sceneObject).OrNull());
            else if (wantsSceneObjects)
                candidates.AddRange(components.OfType<Transform>().Select(transform => transform.SceneObject).Prepend(sceneObject));

            if (alwaysComponents || (ComponentUtil.IsAcceptableComponentType(tp) && !(wantsSceneObjects || IsEntityType(tp))))
                candidates.AddRange(components);
        }

        return [.. candidates.Where(tp.IsInstanceOfType).Distinct().Cast<T>()];
    }

    private static bool IsEntityType(Type tp) => tp.IsAssignableTo(typeof(BriskEntity));
}
