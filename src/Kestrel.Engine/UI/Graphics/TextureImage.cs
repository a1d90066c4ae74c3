using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.UI;

/// <summary>Shows a texture as it is: a camera's picture, a snapshot, a frame of video. Without one it shows nothing.</summary>
public sealed class TextureImage : Graphic
{
    [field: Stored] public Texture? Texture { get; set; }

    /// <summary>The part shown, as a fraction of the texture.</summary>
    [field: Stored] public Rect Area { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(UIDrawList list)
    {
        if (Texture.IsAlive())
            list.Add(RectTransform.Rect, Area, Color, Texture);
    }
}
