using Kestrel.Utils;

namespace Quillmoor.Transitions;

/// <summary>A transition that fades over a set time.</summary>
public class TimedTransitionModel : TransitionModel
{
    [Stored] private float _transitionTime = 0.5f;

    public event Action<float>? OnTransitionTimeChanged;

    /// <summary>The seconds of a full fade from 0 to 1.</summary>
    public float TransitionTime
    {
        get => _transitionTime;
        set => Change.Set(ref _transitionTime, value, OnTransitionTimeChanged, MathUtil.FuzzyEqual);
    }

    /// <summary>Where the present run ends, and the share of the full time that is left from a given alpha.</summary>
    public (float Target, float Duration) FadeFrom(float alpha)
    {
        var target = IsReversed ? 1 - TargetProgress : TargetProgress;
        return (target, MathF.Abs(target - alpha) * _transitionTime);
    }
}
