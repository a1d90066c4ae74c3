namespace Kestrel.Engine.Rendering;

/// <summary>The post-processing that the volumes add up to, in the units of the effects that set it.</summary>
public record struct PictureGrade(Vector4 Lift, Vector4 Gamma, Vector4 Gain)
{
    public static Vector4 NoTint => new(1, 1, 1, 0);

    public static PictureGrade Neutral => new(NoTint, NoTint, NoTint);

    public float Contrast { get; set; }

    public float Saturation { get; set; }

    public float Blur { get; set; }

    public float BlurStart { get; set; }

    public float BlurEnd { get; set; }
}
