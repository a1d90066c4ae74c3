using Kestrel.Utils;

namespace Kestrel;

/// <summary>
/// Reads and compares names through a cached copy, which it adds to a scene object when first asked. The copy misses a rename through
/// the engine until <see cref="SetDirty"/>.
/// </summary>
public static class NameCache
{
    public static bool CompareName(EngineObject? obj, string? name, bool respectProxy = false) =>
        Subject(obj, respectProxy) is { } subject && (CacheOf(subject)?.CompareName(name) ?? subject.Name == name);

    public static string? GetCachedName(EngineObject? obj, bool respectProxy = false) =>
        Subject(obj, respectProxy) is { } subject ? CacheOf(subject)?.Name ?? subject.Name : null;

    public static void SetDirty(EngineObject? obj, bool respectProxy = false)
    {
        var subject = Subject(obj, respectProxy);
        var cache = subject as INameable ?? SceneObjectUtil.GetSceneObjectFromSource(subject)?.GetComponent<SceneObjectNameCache>();
        cache?.SetDirty();
    }

    private static EngineObject? Subject(EngineObject? obj, bool respectProxy) =>
        (ObjUtil.FollowProxy(obj, respectProxy) as EngineObject).OrNull();

    private static INameable? CacheOf(EngineObject subject) =>
        subject as INameable ?? SceneObjectUtil.GetSceneObjectFromSource(subject).AddOrGetComponent<SceneObjectNameCache>();
}
