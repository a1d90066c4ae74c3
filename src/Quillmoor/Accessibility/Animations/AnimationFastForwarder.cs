using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Accessibility;

/// <summary>Skips an animator's animations by racing through them, so that their events still fire.</summary>
public sealed class AnimationFastForwarder : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _animationShouldSkip = null!;
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored] private float _fastForwardSpeed = 100;
    private float _animationDefaultSpeed;

    protected override void OnWake() => _animationDefaultSpeed = _animator.Speed;

    protected override void OnEnable()
    {
        _animationShouldSkip.ValueChanged += SetSkipping;
        SetSkipping(_animationShouldSkip.Value);
    }

    protected override void OnDisable() => _animationShouldSkip.ValueChanged -= SetSkipping;

    private void SetSkipping(bool shouldSkip)
    {
        if (shouldSkip)
            _animator.Play(0);

        _animator.Speed = shouldSkip ? _fastForwardSpeed : _animationDefaultSpeed;
    }
}
