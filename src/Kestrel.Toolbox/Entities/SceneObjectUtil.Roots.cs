namespace Kestrel.Utils;

public static partial class SceneObjectUtil
{
    /// <summary>The object of the nearest entity, else the nearest one tagged as a root, else none.</summary>
    public static SceneObject? FindTrueRoot(this SceneObject? go) =>
        BriskEntity.Pool.GetFromSource(go).Home() ?? go.FindParentWithTag(BriskConstants.TagRoot);

    public static SceneObject? FindTrueRoot(this Component? c) => c.Home().FindTrueRoot();

    /// <summary>The true root, or the object itself when it has none.</summary>
    public static SceneObject? FindRoot(this SceneObject? go) => go.FindTrueRoot() ?? go.OrNull();

    public static SceneObject? FindRoot(this Component? c) => c.Home().FindRoot();

    public static SceneObject? GetRootFromSource(object? obj, bool respectProxy = false) =>
        ObjUtil.IsAlive(obj) ? GetSceneObjectFromSource(obj, respectProxy).FindRoot() : null;

    public static void KillEntity(this SceneObject? obj) => obj.FindRoot().Kill();
}
