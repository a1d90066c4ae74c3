namespace Kestrel.Engine.Rendering;

/// <summary>A picture, or part of one, for the interface or for a <see cref="SpriteRenderer"/>.</summary>
public sealed class Sprite(Texture texture) : EngineObject
{
    public Texture Texture { get; } = texture;

    /// <summary>The part shown, in pixels from the texture's bottom left.</summary>
    public Rect Rect { get; init; } = new(0, 0, texture.Width, texture.Height);

    /// <summary>The margins that keep their size when the sprite is stretched, in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The point that sits on a renderer's origin, as a fraction of <see cref="Rect"/>.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary><see cref="Rect"/> as a fraction of the texture.</summary>
    public Rect UVs => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>What the sprite covers around a renderer's origin, in units.</summary>
    public Bounds Bounds
    {
        get
        {
            var size = Rect.Size / PixelsPerUnit;
            return new Bounds(new Vector3((new Vector2(0.5f) - Pivot) * size, 0), new Vector3(size, 0));
        }
    }
}
