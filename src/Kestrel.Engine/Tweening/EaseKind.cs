namespace Kestrel.Engine.Tweening;

/// <summary>The shape of a change over time. "In" starts gently, "Out" ends gently.</summary>
public enum EaseKind
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Evaluates the eases. Each family is one "in" curve, mirrored for its other two forms.</summary>
public static class Eases
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.70158f;

    private static readonly Func<float, float>[] Families =
    [
        t => 1 - MathF.Cos(t * MathF.PI / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
        t => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>Maps progress from 0 to 1 onto the curve. Both ends are exact; some curves overshoot in between.</summary>
    public static float Evaluate(this EaseKind ease, float progress)
    {
        if (ease == EaseKind.Linear || progress is <= 0 or >= 1)
            return Math.Clamp(progress, 0, 1);

        var (family, form) = Math.DivRem(ease - EaseKind.InSine, FormsPerFamily);
        var easeIn = Families[family];
        return form switch
        {
            0 => easeIn(progress),
            1 => 1 - easeIn(1 - progress),
            _ => progress < 0.5f ? easeIn(2 * progress) / 2 : 1 - easeIn(2 - 2 * progress) / 2,
        };
    }

    /// <summary>A ball dropped from 0 onto 1, where each rebound takes half as long as the one before.</summary>
    private static float Bounce(float progress)
    {
        var time = progress * 2.75f;
        var (apexTime, apex) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return apex + (time - apexTime) * (time - apexTime);
    }
}
