using Kestrel.Engine.Tweening;

namespace Quillmoor.UI.Widgets;

/// <summary>Pops an element from nothing to its authored size and back. It is hidden whenever it is enabled.</summary>
public sealed class ScaleTransitionWidget() : TransitionWidget(EaseKind.OutBack, EaseKind.InBack)
{
    [Stored] private SingleVariableDataModel<bool> _animationsShouldSkip = null!;
    private Vector3 _originalScale = Vector3.One;

    public event Action? OnShowComplete;
    public event Action? OnHideComplete;

    /// <summary>True from the end of an animated show to the start of an animated hide. The immediate forms leave it alone.</summary>
    public bool IsShowing { get; private set; }

    protected override bool IsSkipping => _animationsShouldSkip.Value;

    protected override void OnWake() => _originalScale = Transform.LocalScale;

    protected override void OnEnable() => Transform.LocalScale = Vector3.Zero;

    protected override ValueTween StartTween(bool show)
    {
        if (!show)
            IsShowing = false;

        return Transform.TweenScale(ScaleFor(show), Duration);
    }

    protected override void JumpToEnd(bool show)
    {
        Transform.LocalScale = ScaleFor(show);
        NotifyComplete(show);
    }

    protected override void OnTweenFinished(bool show)
    {
        IsShowing = show;
        NotifyComplete(show);
    }

    private Vector3 ScaleFor(bool show) => show ? _originalScale : Vector3.Zero;

    private void NotifyComplete(bool show) => (show ? OnShowComplete : OnHideComplete)?.Invoke();
}
