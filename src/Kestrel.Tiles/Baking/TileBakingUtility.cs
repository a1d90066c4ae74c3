namespace TileEditor3D;

/// <summary>Bakes, unbakes or cleans everything in the loaded scenes.</summary>
public static class TileBakingUtility
{
    public static void BakeAll() => ApplyToAll(bakeable => bakeable.Bake());

    public static void UnbakeAll() => ApplyToAll(bakeable => bakeable.Unbake());

    public static void CleanAll() => ApplyToAll(bakeable => bakeable.Clean());

    private static void ApplyToAll(Action<IBakeable> action)
    {
        var bakeables = World.FindAll<IBakeableSceneObject>();
        var scenes = bakeables.Select(bakeable => bakeable.Scene).Distinct().ToList();

        // Baking a tile replaces its children, and any of those may be a bakeable that was found.
        foreach (var bakeable in bakeables.Where(bakeable => bakeable.IsAlive()))
            action(bakeable);

        scenes.ForEach(AssetUtility.SetDirty);
        Log.Info($"Tile Bake Action Complete, Bakeables affected: {bakeables.Count}");
    }
}
