/*
 * Maps linear progress to eased progress with one pure function per kind. Get finds the function
 * by the number of the Easing value, and Ease looks it up and calls it in one go. Some in-out
 * kinds are built by InOut from their in curve, and the bounce kinds share BounceOut. Outside 0 to
 * 1 some results are NaN, so clamp first, as RunTweenAsync does.
 */
using static System.MathF;

namespace Kestrel.UI.Tween;

/// <summary>Curves from 0 at 0 to 1 at 1. They do not clamp their input.</summary>
public static class EaseFunctions
{
    private const float C1 = 1.70158f;
    private const float C2 = C1 * 1.525f;
    private const float C3 = C1 + 1;
    private const float C4 = 2 * PI / 3;
    private const float C5 = 2 * PI / 4.5f;

    /// <summary>
    /// Indexed by the Easing value, so the order must match that enum: InOutQuad is 3 in both. A
    /// kind added to one needs the same place in the other.
    /// </summary>
    private static readonly Func<float, float>[] Curves =
    [
        Linear,
        InQuad, OutQuad, InOutQuad,
        InCubic, OutCubic, InOutCubic,
        InSine, OutSine, InOutSine,
        InExpo, OutExpo, InOutExpo,
        InCirc, OutCirc, InOutCirc,
        InBack, OutBack, InOutBack,
        InElastic, OutElastic, InOutElastic,
        InBounce, OutBounce, InOutBounce,
        Spring,
    ];

    public static float Ease(Easing easeType, float x) => Get(easeType)(x);

    /// <summary>An unknown kind is linear.</summary>
    public static Func<float, float> Get(Easing easeType) => Curves[(uint)easeType < Curves.Length ? (int)easeType : 0];

    public static float Linear(float x) => x;

    public static float InQuad(float x) => x * x;

    public static float OutQuad(float x) => 1 - InQuad(1 - x);

    /// <summary>
    /// At 0.25 this is InQuad(0.5) / 2 = 0.125, and at 0.75 it is 1 - 0.125 = 0.875.
    /// </summary>
    public static float InOutQuad(float x) => InOut(InQuad, x);

    public static float InCubic(float x) => x * x * x;

    public static float OutCubic(float x) => 1 - InCubic(1 - x);

    public static float InOutCubic(float x) => InOut(InCubic, x);

    public static float InSine(float x) => 1 - Cos(PI * x / 2);

    public static float OutSine(float x) => Sin(PI * x / 2);

    public static float InOutSine(float x) => -(Cos(PI * x) - 1) / 2;

    /// <summary>
    /// Zero is a case of its own because the power would give 2^-10, about 0.001, and the curve
    /// would not start at 0.
    /// </summary>
    public static float InExpo(float x) => x == 0 ? 0 : Pow(2, 10 * x - 10);

    public static float OutExpo(float x) => x == 1 ? 1 : 1 - Pow(2, -10 * x);

    public static float InOutExpo(float x) => x switch
    {
        0 or 1 => x,
        < 0.5f => Pow(2, 20 * x - 10) / 2,
        _ => (2 - Pow(2, 10 - 20 * x)) / 2,
    };

    public static float InCirc(float x) => 1 - Sqrt(1 - x * x);

    public static float OutCirc(float x) => Sqrt(1 - (x - 1) * (x - 1));

    public static float InOutCirc(float x) =>
        x < 0.5f ? (1 - Sqrt(1 - 2 * x * (2 * x))) / 2 : (Sqrt(1 - (2 - 2 * x) * (2 - 2 * x)) + 1) / 2;

    /// <summary>
    /// Dips below 0 on the way: at 0.5 it is about 0.338 - 0.425 = -0.088.
    /// </summary>
    public static float InBack(float x) => C3 * x * x * x - C1 * x * x;

    public static float OutBack(float x) => 1 + C3 * (x - 1) * (x - 1) * (x - 1) + C1 * (x - 1) * (x - 1);

    public static float InOutBack(float x) => InOut(static y => y * y * ((C2 + 1) * y - C2), x);

    public static float InElastic(float x) => x is 0 or 1 ? x : -Pow(2, 10 * x - 10) * Sin((10 * x - 10.75f) * C4);

    public static float OutElastic(float x) => x is 0 or 1 ? x : Pow(2, -10 * x) * Sin((10 * x - 0.75f) * C4) + 1;

    public static float InOutElastic(float x) => x switch
    {
        0 or 1 => x,
        < 0.5f => -Pow(2, 20 * x - 10) * Sin((20 * x - 11.125f) * C5) / 2,
        _ => Pow(2, 10 - 20 * x) * Sin((20 * x - 11.125f) * C5) / 2 + 1,
    };

    public static float InBounce(float x) => 1 - BounceOut(1 - x);

    public static float OutBounce(float x) => BounceOut(x);

    public static float InOutBounce(float x) => x < 0.5f ? (1 - BounceOut(1 - 2 * x)) / 2 : (1 + BounceOut(2 * x - 1)) / 2;

    /// <summary>
    /// At 1 the power is 0, which removes the swing and leaves 1; above 1 it is NaN.
    /// </summary>
    public static float Spring(float value) =>
        (Sin(PI * value * (0.2f + 2.5f * InCubic(value))) * Pow(1 - value, 2.2f) + value) * (1 + 1.2f * (1 - value));

    /// <summary>A curve in the first half, and the same turned about in the second.</summary>
    private static float InOut(Func<float, float> easeIn, float x) => x < 0.5f ? easeIn(2 * x) / 2 : 1 - easeIn(2 - 2 * x) / 2;

    private static float BounceOut(float x)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        // Four parabolas, each reaching 1 at its right end. The first does so at 1 / d because n
        // is d squared. At 0.5 the second applies: 7.5625 * (0.5 - 0.5455)^2 + 0.75 is about
        // 0.766.
        return x switch
        {
            < 1 / d => n * InQuad(x),
            < 2 / d => n * InQuad(x - 1.5f / d) + 0.75f,
            < 2.5f / d => n * InQuad(x - 2.25f / d) + 0.9375f,
            _ => n * InQuad(x - 2.625f / d) + 0.984375f,
        };
    }
}
