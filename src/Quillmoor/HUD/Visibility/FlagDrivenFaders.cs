using Kestrel.Engine.Content;
using Kestrel.SettingsToolkit;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.HUD;

/// <summary>Fades a panel with a flag. It starts in the right state, without a fade.</summary>
public sealed class BooleanDrivenPanelFadeAnimator : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _model = null!;
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;

    protected override void OnEnable()
    {
        _model.ValueChanged += OnValueChanged;
        if (_model.Value)
            _fade.TransitionShowImmediate();
        else
            _fade.TransitionHideImmediate();
    }

    protected override void OnDisable() => _model.ValueChanged -= OnValueChanged;

    private void OnValueChanged(bool value) => _fade.Fade(value, DestroyToken);
}

/// <summary>Fades a panel with a flag or with its opposite, also when it first appears.</summary>
public sealed class BooleanDrivenPanelFader : Behaviour
{
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;
    [Stored] private SingleVariableDataModel<bool> _boolean = null!;
    [Stored] private bool _invert;

    protected override void OnEnable()
    {
        _boolean.ValueChanged += OnValueChanged;
        OnValueChanged(_boolean.Value);
    }

    protected override void OnDisable() => _boolean.ValueChanged -= OnValueChanged;

    private void OnValueChanged(bool value) => _fade.Fade(value != _invert, DestroyToken);
}

/// <summary>Fades a panel away for as long as a popup is open.</summary>
public sealed class InvertedPopupModelPanelFader : Behaviour
{
    [Stored] private PopupModel _popup = null!;
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;

    private CancellationTokenSource? _fadeCancelSource;

    protected override void OnEnable()
    {
        _popup.OnIsPopupOpenedSet += OnPopupOpenedSet;
        OnPopupOpenedSet(_popup.IsPopupOpened);
    }

    protected override void OnDisable()
    {
        _popup.OnIsPopupOpenedSet -= OnPopupOpenedSet;
        CancelFade();
    }

    private void OnPopupOpenedSet(bool isOpen)
    {
        _fade.Fade(!isOpen, CancellationSources.Renew(ref _fadeCancelSource, DestroyToken));
    }

    private void CancelFade() => CancellationSources.CancelAndClear(ref _fadeCancelSource);
}
