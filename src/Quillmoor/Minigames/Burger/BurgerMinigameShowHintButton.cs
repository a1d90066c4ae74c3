using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Quillmoor.HUD;
using Quillmoor.UI.PanelAnimators;

namespace Quillmoor.Minigames.Burger;

/// <summary>The button over the recipe card. It comes when the player hesitates, and keeps out of the way of a drag.</summary>
public sealed class BurgerMinigameShowHintButton : ClickView
{
    [Stored] private BurgerMinigameModel _model = null!;
    [Stored] private LocationModel _hintLocationModel = null!;
    [Stored] private float _showDelayInSeconds = 3;
    [Stored, FromSameObject] private PanelFadeAnimator _fade = null!;
    private bool _isVisible = true;
    private CancellationTokenSource? _fadeCancelSource;

    public bool IsVisible => _isVisible;

    private BurgerMinigameController MinigameController => field ??= _model.CreateController();

    protected override void OnEnable()
    {
        _model.MinigameHUDVisible.ValueChanged += UpdateVisibility;
        _model.OnHintShownChanged += UpdateVisibility;
        base.OnEnable();

        // Unseen for its first seconds, it would still take a click meant for the plate behind it.
        _fade.TransitionHideImmediate();
        ChangeVisibility().Forget();
    }

    protected override void OnDisable()
    {
        _model.MinigameHUDVisible.ValueChanged -= UpdateVisibility;
        _model.OnHintShownChanged -= UpdateVisibility;
        base.OnDisable();

        // Cancelled as well as let go: a delayed fade left waiting would show the button while it is switched off.
        CancelChange();
    }

    protected override void OnClick() => MinigameController.SetHintShown(true);

    private void UpdateVisibility(bool changedFlag)
    {
        if (Change.Set(ref _isVisible, !_model.IsHintShown && _model.MinigameHUDVisible.Value))
            ChangeVisibility().Forget();
    }

    private async Task ChangeVisibility()
    {
        var token = CancellationSources.Renew(ref _fadeCancelSource, DestroyToken);
        if (!_isVisible)
        {
            await _fade.TransitionHideAsync(token);
            return;
        }

        await Wait.Seconds(_showDelayInSeconds, token);
        if (SceneCamera.Main is { } camera)
            Transform.Position = camera.WorldToScreenPoint(_hintLocationModel.Position) with { Z = 0 };

        await _fade.TransitionShowAsync(token);
    }

    private void CancelChange() => CancellationSources.CancelAndClear(ref _fadeCancelSource);
}
