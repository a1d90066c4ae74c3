using Kestrel.Engine.Rendering;

namespace TileEditor3D.Levels;

/// <summary>Small things strewn over a kind of ground and drawn as part of it: tufts, pebbles, flagstones.</summary>
public sealed class Litter
{
    [field: Stored] public Mesh Mesh { get; private set; } = null!;

    /// <summary>Each piece is tinted by one of these. With none it keeps the mesh's own colours.</summary>
    [field: Stored] public List<Color> Tints { get; private set; } = [];

    /// <summary>The distance between the places of a honeycomb on which the pieces lie.</summary>
    [field: Stored] public float Spacing { get; private set; } = 1;

    /// <summary>How far a piece strays from its place, as a share of the spacing.</summary>
    [field: Stored] public float Jitter { get; private set; } = 0.4f;

    /// <summary>About what share of the places is taken. The pieces gather in drifts.</summary>
    [field: Stored] public float Cover { get; private set; } = 0.2f;

    /// <summary>The least and the greatest scale.</summary>
    [field: Stored] public Vector2 Size { get; private set; } = new(0.8f, 1.2f);

    /// <summary>The turn of a piece is a multiple of this many degrees.</summary>
    [field: Stored] public float YawStep { get; private set; } = 1;

    /// <summary>Lies on the surface of water instead of on its bed.</summary>
    [field: Stored] public bool Floats { get; private set; }
}
