/*
 * Turns the combined grade of the enabled volumes into shader values and draws a picture through
 * them. CurrentGrade decides whether there is anything to do, and Apply then takes one pass, or
 * two when distance blur is on.
 */
namespace Kestrel.Engine.Rendering;

/// <summary>Draws a picture through the volumes' depth of field and colour grading.</summary>
internal sealed class PostProcessor
{
    private readonly Material _blur = new("Blur");
    private readonly Material _grading = new("PostProcess");
    private readonly Material _gradingWithBlur = new("PostProcess");

    public PostProcessor() => _gradingWithBlur.Keywords.Enable("DEPTH_OF_FIELD");

    /// <summary>The grade to apply at the present quality; null when it would change nothing.</summary>
    public static PictureGrade? CurrentGrade(bool allowsBlur = true)
    {
        var grade = Volume.Combine();
        // All three are cleared because a depth of field at weight 0 still sets a start of 24 and
        // an end of 45, and the grade would then not equal the neutral one.
        if (grade.Blur == 0 || !allowsBlur || !QualityPreset.Current.HasDepthOfField)
            grade = grade with { Blur = 0, BlurStart = 0, BlurEnd = 0 };

        return grade == PictureGrade.Neutral ? null : grade;
    }

    public void Apply(in PictureGrade grade, RenderTexture source, RenderTexture destination)
    {
        var material = grade.Blur > 0 ? _gradingWithBlur : _grading;
        var values = material.Properties;
        values.Set("_Contrast", Math.Max(0, 1 + grade.Contrast / 100));
        values.Set("_Saturation", Math.Max(0, 1 + grade.Saturation / 100));
        values.Set("_Lift", WithOffset(grade.Lift) - Vector3.One);
        values.Set("_Gain", WithOffset(grade.Gain));
        // The floor of 0.1 avoids division by zero and keeps the power at 10 or less.
        values.Set("_Power", Vector3.One / Vector3.Max(WithOffset(grade.Gamma), new Vector3(0.1f)));
        if (grade.Blur == 0)
        {
            Graphics.Blit(source, destination, material);
            return;
        }

        // The same share of the picture is blurred at every resolution.
        var height = Math.Clamp(source.Height / 3, 1, 300);
        // A 1920 by 1080 source gives 533 by 300.
        var blurred = RenderTexture.GetTemporary(Math.Max(1, source.Width * height / source.Height), height);
        Graphics.Blit(source, blurred, _blur);
        values.Set("_Blurred", blurred);
        // The end stays at least 0.01 past the start, so the range has a width.
        values.Set("_Focus", new Vector3(grade.BlurStart, Math.Max(grade.BlurEnd, grade.BlurStart + 0.01f), grade.Blur));
        Graphics.Blit(source, destination, material);
        RenderTexture.ReleaseTemporary(blurred);
    }

    private static Vector3 WithOffset(Vector4 tint) => tint.AsVector3() + new Vector3(tint.W);
}
