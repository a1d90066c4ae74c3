/*
 * Sets out what a view asks of a widget: an awaitable and an immediate way to show and hide, and
 * the phase each belongs to. AnimatedPanelView follows the phases in its awaitable transitions
 * only.
 */
namespace Kestrel.UI.PanelSystem;

public enum PanelWidgetShowTransitionOrder
{
    PanelTransition,
    AfterPanelTransition,
    /// <summary>
    /// Matches neither phase that AnimatedPanelView starts, so its ShowAsync leaves the widget
    /// alone, though its ShowImmediate still shows it.
    /// </summary>
    NoAutomaticTransition,
}

public enum PanelWidgetHideTransitionOrder
{
    PanelTransition,
    BeforePanelTransition,
    NoAutomaticTransition,
}

/// <summary>A part of a panel that comes and goes in a way of its own.</summary>
public abstract class PanelWidgetBase : Behaviour
{
    [Stored] private PanelWidgetShowTransitionOrder _showOrder;
    [Stored] private PanelWidgetHideTransitionOrder _hideOrder;

    public PanelWidgetShowTransitionOrder ShowTransitionOrder => _showOrder;
    public PanelWidgetHideTransitionOrder HideTransitionOrder => _hideOrder;

    public abstract Task ShowAsync(CancellationToken cancellationToken);

    public abstract Task HideAsync(CancellationToken cancellationToken);

    public abstract void ShowImmediate();

    public abstract void HideImmediate();

    public Task ShowAsync() => ShowAsync(CancellationToken.None);

    public Task HideAsync() => HideAsync(CancellationToken.None);
}
