/*
 * Update moves a clock forward while the command is active and backward after Deactivate, and
 * Reweigh turns its position into a weight from 0 to 1. OnAnimatorIK then writes that weight and
 * the target's pose to the animator, blending from another command if one is being replaced. Once
 * inactive and back at weight 0, the command reports IsReadyToDestroy. Two static methods turn
 * curves into text and back.
 */
using System.Globalization;
using Kestrel.Engine.Animation;

namespace Strider;

/// <summary>One reach of a hand for a target, whose weight follows a curve in and, once deactivated, back out.</summary>
public sealed class IKCommand
{
    private readonly Transform targetTransform;
    private Curve? transitionCurve;
    private float transitionDuration;
    private float transitionTime;
    private float actualWeight;

    public IKCommand(Transform targetTransform, Curve? transitionCurve, bool onInstantly)
    {
        (this.targetTransform, this.transitionCurve) = (targetTransform, transitionCurve);
        transitionDuration = GetCurveDuration(transitionCurve);
        // Without this the weight stays 0 until the first Update.
        if (onInstantly)
            (transitionTime, actualWeight) = (transitionDuration, 1);
    }

    public bool IsActive { get; private set; } = true;

    public Vector3 Position => targetTransform.Position;

    public Quaternion Rotation => targetTransform.Rotation;

    /// <summary>
    /// With no duration there is nothing to divide by, so the reach is either complete or over,
    /// depending on IsActive.
    /// </summary>
    public float ProportionAlong => transitionDuration > 0 ? transitionTime / transitionDuration : IsActive ? 1 : 0;

    public bool IsReadyToDestroy => !IsActive && actualWeight <= 0;

    public bool IsInTransition => actualWeight < 1;

    /// <summary>
    /// The last key's time is the length; a missing, empty or negative one gives 0.
    /// </summary>
    public static float GetCurveDuration(Curve? curve) => curve?.Keys is [.., var last] ? MathF.Max(last.Time, 0) : 0;

    /// <summary>
    /// Keys look like 0,0#1,1 and keep only time and value. The invariant culture matters: a
    /// decimal comma would split a number in two.
    /// </summary>
    public static string CurveToString(Curve curve) =>
        string.Join('#', curve.Keys.Select(key => string.Create(CultureInfo.InvariantCulture, $"{key.Time},{key.Value}")));

    /// <summary>Skips the keys that cannot be read. Null when none can.</summary>
    public static Curve? StringToCurve(string text)
    {
        var keys = new List<CurveKey>();
        foreach (var piece in text.Split('#'))
        {
            if (piece.Split(',') is [var timeText, var valueText]
                && float.TryParse(timeText, CultureInfo.InvariantCulture, out var time)
                && float.TryParse(valueText, CultureInfo.InvariantCulture, out var value))
            {
                keys.Add(new CurveKey(time, value));
            }
        }

        return keys.Count > 0 ? new Curve(keys) : null;
    }

    public bool HasTarget(Transform target) => targetTransform == target;

    public void Update(float deltaTime)
    {
        transitionTime = Maths.Clamp(transitionTime + (IsActive ? deltaTime : -deltaTime), 0, transitionDuration);
        Reweigh();
    }

    public void Deactivate(Curve? curve = null)
    {
        if (curve is not null)
        {
            // Keeps the proportion, not the seconds: halfway through 2 seconds becomes 2 of 4
            // under the new curve.
            var duration = GetCurveDuration(curve);
            (transitionTime, transitionDuration, transitionCurve) = (ProportionAlong * duration, duration, curve);
            Reweigh();
        }

        // Must come after the swap. A reach without duration counts as complete only while active,
        // and so fades out over the whole new curve.
        IsActive = false;
    }

    /// <param name="other">The command that this one is taking over from, if any.</param>
    public void OnAnimatorIK(Animator animator, IKGoal goal, IKCommand? other = null)
    {
        var weight = actualWeight + (other?.actualWeight ?? 0);
        animator.SetIKPositionWeight(goal, weight);
        animator.SetIKRotationWeight(goal, weight);
        // Without another command both ends are this target, so the blend has no effect.
        animator.SetIKPosition(goal, Vector3.Blend((other ?? this).Position, Position, ProportionAlong));
        animator.SetIKRotation(goal, Quaternion.Blend((other ?? this).Rotation, Rotation, ProportionAlong));
    }

    private void Reweigh() => actualWeight = Maths.Clamp01(transitionCurve?.Evaluate(ProportionAlong) ?? ProportionAlong);
}
