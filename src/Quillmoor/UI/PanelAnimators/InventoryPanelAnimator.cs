using Kestrel.Engine.Animation;
using Quillmoor.AnimationEvents;

namespace Quillmoor.UI.PanelAnimators;

/// <summary>Moves the backpack with its own animator. Hiding closes any item card, and lasts until the hide clip signals its end.</summary>
public sealed class InventoryPanelAnimator : PanelFadeAnimator
{
    [Stored] private List<InventoryUIMenuView> _inventoryMenu = [];
    [Stored] private Animator _inventoryAnimator = null!;
    [Stored] private AnimatorInstanceModel _animatorInstance = null!;
    [Stored] private AnimationEventModel _hideCompleteEvent = null!;
    [Stored] private string _showTriggerName = "Show";
    [Stored] private string _hideTriggerName = "Hide";
    [Stored] private string _showImmediateTriggerName = "ShowImmediate";
    [Stored] private string _hideImmediateTriggerName = "HideImmediate";
    private bool _hideAnimationComplete;

    public override Task TransitionShowAsync(CancellationToken cancellationToken)
    {
        base.TransitionShowAsync(cancellationToken).Forget();
        if (SkipPanelAnimations.Value)
            TransitionShowImmediate();
        else
            Trigger(_showTriggerName);

        return Task.CompletedTask;
    }

    public override async Task TransitionHideAsync(CancellationToken cancellationToken)
    {
        CloseCards();
        _hideAnimationComplete = false;
        if (SkipPanelAnimations.Value)
            TransitionHideImmediate();
        else
            Trigger(_hideTriggerName);

        // A panel that is switched off meanwhile plays no more of its clip, and the wait would hold the UI's lock for good.
        // Cut short, by a reopening or by its end, the hide fades nothing: the bag may be on show again.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, DestroyToken);
        await Wait.Until(() => _hideAnimationComplete || !IsActiveAndEnabled, linked.Token);
        base.TransitionHideAsync(cancellationToken).Forget();
    }

    public override void TransitionShowImmediate()
    {
        base.TransitionShowImmediate();
        Trigger(_showImmediateTriggerName);
    }

    public override void TransitionHideImmediate()
    {
        base.TransitionHideImmediate();
        CloseCards();
        Trigger(_hideImmediateTriggerName);
        _hideAnimationComplete = true;
    }

    protected override void OnEnable() => _animatorInstance.OnAnimationInstanceFired += OnHideAnimationComplete;

    protected override void OnDisable() => _animatorInstance.OnAnimationInstanceFired -= OnHideAnimationComplete;

    public void OnHideAnimationComplete(AnimationEventModel signal) => _hideAnimationComplete |= signal == _hideCompleteEvent;

    private void CloseCards() => _inventoryMenu.ForEach(grid => grid.ClearActiveSelection());

    // Triggers latch, so one that was never used must not undo the next move.
    private void Trigger(string trigger)
    {
        ReadOnlySpan<string> all = [_showTriggerName, _hideTriggerName, _showImmediateTriggerName, _hideImmediateTriggerName];
        foreach (var earlier in all)
            _inventoryAnimator.ResetTrigger(earlier);

        _inventoryAnimator.SetTrigger(trigger);
    }
}
