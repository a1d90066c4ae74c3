using Kestrel.Utils;

namespace Quillmoor.Transitions;

/// <summary>A way of covering and uncovering the screen. Code starts it, views play it, and it is active until one has finished.</summary>
public class TransitionModel : BaseScriptableModel
{
    [Stored] private float _targetProgress = 1;

    private bool _isActive;
    private bool _isReversed;

    public event Action<float>? OnTargetProgressChanged;
    public event Action<bool>? OnIsActiveChanged;
    public event Action<bool>? OnIsReversedChanged;

    /// <summary>How far a forward run covers the screen, from 0 to 1. A reversed run uncovers it by as much.</summary>
    public float TargetProgress
    {
        get => _targetProgress;
        set => Change.Set(ref _targetProgress, value, OnTargetProgressChanged, MathUtil.FuzzyEqual);
    }

    public bool IsActive
    {
        get => _isActive;
        set => Change.Set(ref _isActive, value, OnIsActiveChanged);
    }

    /// <summary>The direction of the latest run.</summary>
    public bool IsReversed
    {
        get => _isReversed;
        set => Change.Set(ref _isReversed, value, OnIsReversedChanged);
    }
}

/// <summary>A shared transition.</summary>
public sealed class SharedTransitionModel : SharedVariable<TransitionModel>;
