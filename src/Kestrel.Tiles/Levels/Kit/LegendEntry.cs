using Kestrel.Engine.Content;

namespace TileEditor3D.Levels;

/// <summary>What a character of a level's map stands for. Written as a lone reference, it is just that ground.</summary>
public sealed class LegendEntry
{
    /// <summary>Left out, the cell takes the ground that is commonest around it.</summary>
    [field: Stored] public GroundKind? Ground { get; private set; }

    /// <summary>Props to choose from.</summary>
    [field: Stored] public List<Template> Place { get; private set; } = [];

    /// <summary>How many props a cell gets. A fraction is the chance of one more.</summary>
    [field: Stored] public float Count { get; private set; } = 1;

    /// <summary>How far from the middle of the cell a prop may stand, along x and along z.</summary>
    [field: Stored] public float Jitter { get; private set; } = 0.25f;

    /// <summary>The least and the greatest scale.</summary>
    [field: Stored] public Vector2 Size { get; private set; } = new(0.85f, 1.15f);

    /// <summary>The least and the greatest turn, in degrees.</summary>
    [field: Stored] public Vector2 Yaw { get; private set; } = new(0, 360);

    /// <summary>Nobody walks into the cell.</summary>
    [field: Stored] public bool Solid { get; private set; }

    /// <summary>Names the cell, so that other content can write "Level#Name" for its position.</summary>
    [field: Stored] public string? Mark { get; private set; }

    private sealed class GroundForm : ShortForm<LegendEntry>
    {
        protected override LegendEntry Read(ContentNode node, ContentReader reader) => new() { Ground = reader.Read<GroundKind>(node) };
    }
}
