using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Accessibility;

/// <summary>Tells an animator, through one of its booleans, whether the player wants interface animations skipped.</summary>
public sealed class AnimationSkipper : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _animationShouldSkip = null!;
    [Stored] private string _triggerKey = "SkipUIAnimations";
    [Stored, FromSameObject] private Animator _animator = null!;

    protected override void OnEnable()
    {
        _animationShouldSkip.ValueChanged += SetSkipping;
        SetSkipping(_animationShouldSkip.Value);
    }

    protected override void OnDisable() => _animationShouldSkip.ValueChanged -= SetSkipping;

    private void SetSkipping(bool shouldSkip) => _animator.SetBool(_triggerKey, shouldSkip);
}
