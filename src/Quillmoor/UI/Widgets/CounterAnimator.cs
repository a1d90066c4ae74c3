/*
 * Hashes the clip name once on waking and, while enabled, plays that clip at each ValueChanged
 * event.
 */
using Kestrel.Engine.Animation;

namespace Quillmoor.UI;

/// <summary>Restarts an animation whenever a counter changes.</summary>
public sealed class CounterAnimator : Behaviour
{
    [Stored] private SingleVariableDataModel<int> _variable = null!;
    [Stored] private Animator _animator = null!;
    [Stored] private string _pickupAnimationClipName = "";
    private int _animationClipHash;

    protected override void OnWake() => _animationClipHash = Animator.Hash(_pickupAnimationClipName);

    protected override void OnEnable() => _variable.ValueChanged += OnValueChanged;

    protected override void OnDisable() => _variable.ValueChanged -= OnValueChanged;

    /// <summary>
    /// Time 0 sends a clip that is still playing back to its start, so quick changes each show. The
    /// new value itself is not used.
    /// </summary>
    private void OnValueChanged(int value) => _animator.Play(_animationClipHash, Animator.AnyLayer, normalizedTime: 0);
}
