using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;

namespace Kestrel.Engine.UI;

/// <summary>
/// Shows a sprite, sliced if the sprite has a border, or without one a plain box whose corners may be rounded. Any of
/// them can be partly filled.
/// </summary>
public class Image : Graphic
{
    /// <summary>A sprite with this many pixels to its unit has one pixel to a canvas unit.</summary>
    private const float ReferencePixelsPerUnit = 100;

    [Stored] private float _fillAmount = 1;

    [field: Stored] public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of the sprite while set. Controls use it for their states.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Fit an unsliced sprite inside the rectangle instead of stretching it.</summary>
    [field: Stored] public bool PreserveAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite.</summary>
    [field: Stored] public float BorderScale { get; set; } = 1;

    /// <summary>For an image without a sprite.</summary>
    [field: Stored] public float CornerRadius { get; set; }

    [field: Stored] public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Maths.Clamp01(value);
    }

    protected internal override void Draw(UIDrawList list)
    {
        var rect = RectTransform.Rect;
        if (Color.A <= 0 || _fillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        if ((OverrideSprite.OrNull() ?? Sprite.OrNull()) is { } sprite)
            DrawSprite(list, rect, sprite);
        else
            DrawBox(list, rect);
    }

    private void DrawSprite(UIDrawList list, Rect rect, Sprite sprite)
    {
        if (PreserveAspect && sprite.Border == Vector4.Zero)
        {
            var size = sprite.Rect.Size * Math.Min(rect.Width / sprite.Rect.Width, rect.Height / sprite.Rect.Height);
            rect = new Rect(rect.Min + (rect.Size - size) * RectTransform.Pivot, size);
        }

        // In a rectangle too small for them, the borders shrink together and the corners keep their shape.
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var room = rect.Size / (low + high);
        var scale = Math.Min(BorderScale * ReferencePixelsPerUnit / sprite.PixelsPerUnit, Math.Min(room.X, room.Y));
        var uvs = sprite.UVs;
        new FilledShape(list, Color, sprite.Texture, null, Fill, _fillAmount, rect).AddSlices(
            [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max],
            [uvs.Min, uvs.Min + low / sprite.Texture.Size, uvs.Max - high / sprite.Texture.Size, uvs.Max]);
    }

    private void DrawBox(UIDrawList list, Rect rect)
    {
        // The quarters of the atlas's disc are the corners, with the margin in which their edge fades.
        var disc = GlyphAtlas.Disc;
        var radius = new Vector2(Math.Clamp(CornerRadius, 0, Math.Min(rect.Width, rect.Height) / 2));
        var reach = new Vector2(GlyphAtlas.Reach - 1);
        var fringe = reach * radius / (disc.Size / 2);
        new FilledShape(list, Color, null, CornerRadius > 0 ? Font.Default.Face.Atlas : null, Fill, _fillAmount, rect).AddSlices(
            [rect.Min - fringe, rect.Min + radius, rect.Max - radius, rect.Max + fringe],
            [disc.Min - reach, disc.Center, disc.Center, disc.Max + reach]);
    }
}
