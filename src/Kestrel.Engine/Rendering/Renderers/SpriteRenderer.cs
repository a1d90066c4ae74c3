/*
 * Draws a sprite as one tinted quad, with the corner and edges taken from the sprite's own bounds
 * and carried into the world by the object's transform.
 */
namespace Kestrel.Engine.Rendering;

/// <summary>Shows a sprite in the world, in its object's x-y plane.</summary>
public sealed class SpriteRenderer : BatchRenderer
{
    [Stored] private Sprite? _sprite;
    [Stored] private Color _color = Color.White;

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    public override Texture? Texture => _sprite?.Texture;

    /// <summary>
    /// Without a live sprite this is the default box, still transformed, so callers need no null
    /// check.
    /// </summary>
    public override Bounds Bounds => (_sprite.IsAlive() ? _sprite.Bounds : default).Transformed(Transform.WorldMatrix);

    public override void Build(GeometryBatch batch)
    {
        if (!_sprite.IsAlive())
            return;

        var area = _sprite.Bounds;
        // Edges go through TransformVector, so position enters only once, through the corner.
        var right = Transform.TransformVector(Vector3.UnitX * area.Size.X);
        var up = Transform.TransformVector(Vector3.UnitY * area.Size.Y);
        batch.AddQuad(Transform.TransformPoint(area.Min), right, up, _color, _sprite.UVs);
    }
}
