namespace Kestrel.UI.Effects;

/// <summary>What the effects want done to one character in this frame. Of the corners' colours only the alpha is used.</summary>
public record struct EffectData(int Index)
{
    private static readonly Color32 Untouched = new(1, 1, 1, 1);

    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;
    public Color32 Color0 { get; set; } = Untouched;
    public Color32 Color1 { get; set; } = Untouched;
    public Color32 Color2 { get; set; } = Untouched;
    public Color32 Color3 { get; set; } = Untouched;

    /// <param name="colorIndex">0 to 3: bottom left, top left, top right, bottom right.</param>
    /// <param name="alpha">From 0 to 255.</param>
    public void SetAlpha(int colorIndex, byte alpha) => this = colorIndex switch
    {
        0 => this with { Color0 = Color0 with { A = alpha } },
        1 => this with { Color1 = Color1 with { A = alpha } },
        2 => this with { Color2 = Color2 with { A = alpha } },
        3 => this with { Color3 = Color3 with { A = alpha } },
        _ => throw new ArgumentOutOfRangeException(nameof(colorIndex)),
    };
}
