using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace TileEditor3D.Levels;

/// <summary>
/// A kind of ground. Its tiles are drawn together, as one surface with rounded outlines, instead of one by one. A kind may
/// have a template as well, such as planks or steps, which each of its tiles then shows on top.
/// </summary>
public sealed class GroundKind : TileDecorator
{
    [field: Stored] public Color Color { get; private set; } = Color.White;

    /// <summary>A second colour, which drifts across the first in broad patches.</summary>
    [field: Stored] public Color? Patches { get; private set; }

    /// <summary>The colour that the lip over a cliff darkens to.</summary>
    [field: Stored] public Color? Lip { get; private set; }

    /// <summary>The lighter and the darker colour of the cliffs under this ground.</summary>
    [field: Stored] public Color Cliff { get; private set; } = Color.Grey;

    /// <inheritdoc cref="Cliff"/>
    [field: Stored] public Color CliffDark { get; private set; } = Color.Grey;

    /// <summary>How far below its tile's top it is drawn. Where two kinds meet, the higher spills over the lower.</summary>
    [field: Stored] public float Sink { get; private set; }

    /// <summary>From 1 for natural outlines and rough cliffs to 0 for masonry.</summary>
    [field: Stored] public float Rounding { get; private set; } = 1;

    /// <summary>Runs gently into water instead of ending in a bank.</summary>
    [field: Stored] public bool Shelves { get; private set; }

    /// <summary>Makes the kind water, with a surface of this material. Its other keys then describe the bed.</summary>
    [field: Stored] public Material? Water { get; private set; }

    /// <summary>Makes the kind a deck: only its template is seen, standing over this water.</summary>
    [field: Stored] public GroundKind? Over { get; private set; }

    /// <summary>Put along the open sides of a deck, with its forward axis pointing out.</summary>
    [field: Stored] public Template? Railing { get; private set; }

    /// <summary>How the template is turned on level ground. On a ramp it faces uphill.</summary>
    [field: Stored] public TileOrientation Orientation { get; private set; }

    /// <summary>The layer of the ground's colliders.</summary>
    [field: Stored, Layer] public int Layer { get; private set; }

    [field: Stored] public List<Litter> Litter { get; private set; } = [];

    public bool IsWater => Water is not null;
}
