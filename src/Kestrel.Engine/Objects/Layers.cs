namespace Kestrel.Engine;

/// <summary>The names that the project gives to the 32 layers.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    private static readonly string[] LayerNames = new string[Count];

    /// <summary>By layer number; an unnamed layer has the empty name.</summary>
    public static IReadOnlyList<string> Names => LayerNames;

    public static void Define(int layer, string name) => LayerNames[layer] = name;

    /// <summary>The layer with that name, or -1.</summary>
    public static int IndexOf(string name) => name.Length == 0 ? -1 : Array.IndexOf(LayerNames, name);

    public static string NameOf(int layer) => layer is >= 0 and < Count ? LayerNames[layer] : "";

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Array.Fill(LayerNames, "");
        LayerNames[Default] = "Default";
    }
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static LayerMask Everything => new(~0);

    public static LayerMask Nothing => default;

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The mask of the named layers. A name that no layer has adds nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
        {
            if (Layers.IndexOf(name) is >= 0 and var layer)
                bits |= 1 << layer;
        }

        return bits;
    }

    public bool Includes(int layer) => (Value & (1 << layer)) != 0;
}
