namespace Kestrel.Engine.Rendering;

/// <summary>A corner of a shape while it is being modelled.</summary>
public record struct ShapeVertex(Vector3 Position, Vector3 Normal)
{
    public Color Color { get; set; } = Color.White;

    public Vector2 UV { get; set; }

    public float Glow { get; set; }

    public float Sway { get; set; }
}
