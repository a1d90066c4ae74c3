/*
 * Pushes a question whose callback invokes the confirm event for true and the cancel event for
 * false.
 */
using Kestrel.Engine.Content;

namespace Kestrel.UI.PanelSystem.OkCancelPanelView;

/// <summary>Asks a question on a stack, and reports the answer through its events.</summary>
public sealed class OkCancelPanelPusher : Behaviour
{
    [Stored] private PanelType _panelType = null!;
    [Stored] private PanelStackSystem _panelStackSystem = null!;
    [Stored, FormerlyStoredAs("OnConfirm")] private EventList _onConfirm = new();
    [Stored, FormerlyStoredAs("OnCancel")] private EventList _onCancel = new();

    public EventList OnConfirm => _onConfirm;
    public EventList OnCancel => _onCancel;

    /// <summary>
    /// A new controller each time: two pushes give two panels, both answering through the same
    /// events.
    /// </summary>
    public void Push() =>
        _panelStackSystem.Push(new OkCancelPanelViewController(_panelType, ok => (ok ? _onConfirm : _onCancel).Invoke()));
}
