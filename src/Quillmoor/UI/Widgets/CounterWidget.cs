using Kestrel.Engine.Text;
using Kestrel.Engine.Tweening;
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>A number that fades in when it changes, stays a while and fades out again.</summary>
public sealed class CounterWidget : Behaviour
{
    [Stored] private SingleVariableDataModel<int> _variable = null!;
    [Stored] private SingleVariableDataModel<bool> _overrideShowVariable = null!;
    [Stored] private CanvasGroup _canvasGroup = null!;
    [Stored] private float _fadeTime = 0.5f;
    [Stored] private float _waitTime = 3;
    [Stored] private TextLabel _textField = null!;
    private Tweener? _fade;
    private Task? _fadeTask;

    protected override void OnStart()
    {
        _canvasGroup.Alpha = 0;
        _textField.Text = _variable.Value.ToString();
    }

    protected override void OnEnable()
    {
        _variable.ValueChanged += OnValueChanged;
        _overrideShowVariable.ValueChanged += OnOverrideChanged;
    }

    protected override void OnDisable()
    {
        _variable.ValueChanged -= OnValueChanged;
        _overrideShowVariable.ValueChanged -= OnOverrideChanged;
    }

    private void OnValueChanged(int value)
    {
        _textField.Text = value.ToString();
        _fade?.Stop();
        if (SceneObject.ActiveInHierarchy)
            FadeIn();
        else if (_fadeTask is not { IsCompleted: false })
            (_fadeTask = FadeInOnceActive()).Forget();
    }

    private void OnOverrideChanged(bool isOverridden)
    {
        _fade?.Stop();
        _canvasGroup.Alpha = 1;
        SceneObject.SetActive(true);
    }

    private async Task FadeInOnceActive()
    {
        await Wait.Until(() => SceneObject.ActiveInHierarchy, DestroyToken);
        FadeIn();
    }

    // A tween, which goes on while the object is hidden: a routine of the object would stop there, and a counter
    // hidden mid-show would come back stuck on screen until its next change.
    private void FadeIn() => _fade = Tweens.Sequence()
        .Append(_canvasGroup.TweenAlpha(1, (1 - _canvasGroup.Alpha) * _fadeTime).Eased(EaseKind.Linear))
        .Wait(_waitTime)
        .OnComplete(FadeOutUnlessOverridden);

    private void FadeOutUnlessOverridden()
    {
        if (!_overrideShowVariable.Value)
            _fade = _canvasGroup.TweenAlpha(0, _fadeTime).Eased(EaseKind.Linear);
    }
}
