namespace Kestrel.Utils;

/// <summary>Lists the layers' names, as they were at most a second ago, and tests layer masks.</summary>
public static class LayerUtil
{
    private static readonly List<int> _layerNumbers = [];
    private static readonly List<string> _layerNames = [];
    private static long _lastUpdateTick;

    public static void TestUpdateLayers()
    {
        var now = Clock.UtcNow.Ticks;
        if (now - _lastUpdateTick <= TimeSpan.TicksPerSecond)
            return;

        _lastUpdateTick = now;
        _layerNumbers.Clear();
        _layerNumbers.AddRange(Enumerable.Range(0, Layers.Count).Where(layer => !string.IsNullOrEmpty(Layers.NameOf(layer))));
        _layerNames.Clear();
        _layerNames.AddRange(_layerNumbers.Select(Layers.NameOf));
    }

    public static string[] GetLayerNames()
    {
        TestUpdateLayers();
        return [.. _layerNames];
    }

    /// <summary>A name for each of the 32 layers, made up where it has none.</summary>
    public static string[] GetAllLayerNames()
    {
        TestUpdateLayers();
        return [.. Enumerable.Range(0, Layers.Count).Select(layer => _layerNumbers.Contains(layer) ? Layers.NameOf(layer) : $"Layer {layer}")];
    }

    public static bool Intersects(LayerMask mask, int layer) => mask.Includes(layer);

    public static bool Intersects(LayerMask mask, SceneObject go) => mask.Includes(go.Layer);

    public static bool Intersects(LayerMask mask, Component c) => mask.Includes(c.SceneObject.Layer);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _lastUpdateTick = 0;
}
