namespace Kestrel.Engine.Rendering;

/// <summary>One part of a <see cref="VolumeProfile"/>.</summary>
public abstract class VolumeEffect
{
    public bool IsActive = true;

    internal abstract void ApplyTo(ref PictureGrade grade, float weight);
}

/// <summary>Contrast and saturation, each from -100 to 100 with 0 for no change.</summary>
public sealed class ColourAdjustments : VolumeEffect
{
    public float Contrast;
    public float Saturation;

    internal override void ApplyTo(ref PictureGrade grade, float weight)
    {
        grade.Contrast = float.Lerp(grade.Contrast, Contrast, weight);
        grade.Saturation = float.Lerp(grade.Saturation, Saturation, weight);
    }
}

/// <summary>Tints the darks, the middle tones and the lights. Each is red, green and blue around 1, then an offset around 0.</summary>
public sealed class LiftGammaGain : VolumeEffect
{
    public Vector4 Lift = PictureGrade.NoTint;
    public Vector4 Gamma = PictureGrade.NoTint;
    public Vector4 Gain = PictureGrade.NoTint;

    internal override void ApplyTo(ref PictureGrade grade, float weight)
    {
        grade.Lift = Vector4.Lerp(grade.Lift, Lift, weight);
        grade.Gamma = Vector4.Lerp(grade.Gamma, Gamma, weight);
        grade.Gain = Vector4.Lerp(grade.Gain, Gain, weight);
    }
}

/// <summary>Blurs what is far away: not at all up to <see cref="Start"/>, fully from <see cref="End"/>.</summary>
public sealed class DepthOfField : VolumeEffect
{
    public float Start = 24;
    public float End = 45;

    internal override void ApplyTo(ref PictureGrade grade, float weight)
    {
        var share = grade.Blur == 0 ? 1 : weight;
        grade.BlurStart = float.Lerp(grade.BlurStart, Start, share);
        grade.BlurEnd = float.Lerp(grade.BlurEnd, End, share);
        grade.Blur = float.Lerp(grade.Blur, 1, weight);
    }
}
