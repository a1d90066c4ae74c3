namespace TileEditor3D.Levels;

/// <summary>One column of a level.</summary>
internal sealed class LevelCell
{
    /// <summary>The world x and z of its middle.</summary>
    public required Vector2Int Place { get; init; }

    public required LegendEntry Entry { get; init; }

    public GroundKind Kind { get; set; } = null!;

    /// <summary>False in the scenery around the map, which has no tiles.</summary>
    public bool IsInPlay { get; init; }

    /// <summary>The world height at which one stands in its middle.</summary>
    public float Top { get; set; }

    /// <summary>How much the top rises per unit along x and z.</summary>
    public Vector2 Slope { get; set; }

    /// <summary>The top of the ground that is drawn. Under a deck that is the water's.</summary>
    public float DrawnTop { get; set; }

    /// <summary>In water, how many cells away the nearest land is, up to a few.</summary>
    public int Offshore { get; set; }

    public GroundKind Drawn => Kind.Over ?? Kind;

    public bool IsRamp => Slope != Vector2.Zero;

    public bool IsWalkable => !Kind.IsWater && !Entry.Solid;

    /// <summary>The cell of its tile, which lies just under the top.</summary>
    public Vector3Int TileCell => new(Place.X, Maths.CeilToInt(Top - 0.51f), Place.Y);

    /// <summary>Beyond the cell, the top stays as it is at the nearest edge.</summary>
    public float TopAt(Vector2 point) => Top + Vector2.Dot(Slope, Vector2.Clamp(point - Place, new Vector2(-0.5f), new Vector2(0.5f)));

    public float DrawnTopAt(Vector2 point) => Kind.Over is null ? TopAt(point) : DrawnTop;
}
