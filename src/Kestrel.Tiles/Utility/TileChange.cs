using Kestrel;

namespace TileEditor3D;

/// <summary>The two kinds of setter that tile data needs beyond <see cref="Change"/>.</summary>
internal static class TileChange
{
    /// <summary>A destroyed object counts as no object.</summary>
    public static bool SetReference<T>(ref T? field, T? value, Action<T?>? changed = null) where T : EngineObject =>
        Change.Set(ref field, value, changed, static (a, b) => a.OrNull() == b.OrNull());

    /// <summary>A tile size is never stored below 0.01, though listeners are told the size that was asked for.</summary>
    public static void SetTileSize(ref Vector3 field, Vector3 value, Action<Vector3>? changed)
    {
        if (field.IsCloseTo(value))
            return;

        field = Vector3.Max(value, new Vector3(0.01f));
        changed?.Invoke(value);
    }
}
