using Kestrel.UI.PanelSystem.Animators;

namespace Kestrel.UI.PanelSystem;

/// <summary>A view that runs the panel animators beside it, with its widgets before, alongside or after them.</summary>
public class AnimatedPanelView : PanelViewBase
{
    private List<IPanelAnimator> AnimatorList => field ??= GetComponents<IPanelAnimator>();

    public override async Task ShowAsync(CancellationToken cancellationToken)
    {
        NotifyShowStarted();
        SceneObject.SetActive(true);
        await Task.WhenAll(AnimatorList
            .Select(animator => animator.TransitionShowAsync(cancellationToken))
            .Concat(ShowWidgets(PanelWidgetShowTransitionOrder.PanelTransition, cancellationToken)));

        if (!IsCutShort(cancellationToken))
            await Task.WhenAll(ShowWidgets(PanelWidgetShowTransitionOrder.AfterPanelTransition, cancellationToken));

        NotifyShowComplete();
    }

    public override async Task HideAsync(CancellationToken cancellationToken)
    {
        if (!SceneObject.ActiveSelf || IsCutShort(cancellationToken))
            return;

        NotifyHideStarted();
        await Task.WhenAll(HideWidgets(PanelWidgetHideTransitionOrder.BeforePanelTransition, cancellationToken));

        // Asked even with no widget to wait for: a hide that a listener of its start has called off would otherwise
        // still set its parts hiding, and a widget that jumps to its end when cut short would vanish from a shown panel.
        if (!IsCutShort(cancellationToken))
        {
            await Task.WhenAll(AnimatorList
                .Select(animator => animator.TransitionHideAsync(cancellationToken))
                .Concat(HideWidgets(PanelWidgetHideTransitionOrder.PanelTransition, cancellationToken)));
        }

        if (!IsCutShort(cancellationToken))
            SceneObject.SetActive(false);

        NotifyHideComplete();
    }

    public override void ShowImmediate()
    {
        NotifyShowStarted();
        SceneObject.SetActive(true);
        AnimatorList.ForEach(animator => animator.TransitionShowImmediate());
        LiveWidgets.ForEach(widget => widget.ShowImmediate());
        NotifyShowComplete();
    }

    public override void HideImmediate()
    {
        NotifyHideStarted();
        AnimatorList.ForEach(animator => animator.TransitionHideImmediate());
        LiveWidgets.ForEach(widget => widget.HideImmediate());
        SceneObject.SetActive(false);
        NotifyHideComplete();
    }

    private static bool IsCutShort(CancellationToken token) => token.IsCancellationRequested || App.IsQuitting;

    private IEnumerable<Task> ShowWidgets(PanelWidgetShowTransitionOrder order, CancellationToken token) =>
        LiveWidgets.Where(widget => widget.ShowTransitionOrder == order).Select(widget => widget.ShowAsync(token).WasCancelled());

    private IEnumerable<Task> HideWidgets(PanelWidgetHideTransitionOrder order, CancellationToken token) =>
        LiveWidgets.Where(widget => widget.HideTransitionOrder == order).Select(widget => widget.HideAsync(token).WasCancelled());
}
