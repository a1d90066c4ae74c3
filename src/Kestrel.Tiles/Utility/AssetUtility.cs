namespace TileEditor3D;

/// <summary>Remembers which assets and scenes were changed in edit mode, and so need saving.</summary>
public static class AssetUtility
{
    private static readonly HashSet<object> Dirty = [];

    public static void SetDirty(DataAsset? asset) => Mark(asset);

    public static void SetDirty(Scene? scene) => Mark(scene);

    public static bool IsDirty(object assetOrScene) => Dirty.Contains(assetOrScene);

    private static void Mark(object? changed)
    {
        if (App.IsEditMode && changed is not null)
            Dirty.Add(changed);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Dirty.Clear();
}
