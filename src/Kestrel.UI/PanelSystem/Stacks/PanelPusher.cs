/*
 * Gets a controller for the panel type and puts it on the stack, clearing that first if asked. The
 * stored event selects the moment that calls Push; Manual matches none of them.
 */
using Kestrel.Engine.Content;

namespace Kestrel.UI.PanelSystem;

/// <summary>Pushes a panel when its button is clicked, at a step of its life, or when told to.</summary>
public sealed class PanelPusher : Behaviour
{
    [Stored] private PanelStackSystem _stack = null!;
    [Stored] private PanelViewControllerProvider? _provider;
    [Stored] private PanelType _panelType = null!;
    [Stored, FormerlyStoredAs("pushEvent")] private PushEvent _pushOnEvent;
    [Stored] private bool _clearBeforePush;

    public enum PushEvent
    {
        Manual,
        ButtonClick,
        Awake,
        Start,
        Enable,
    }

    /// <summary>
    /// With a live provider, repeated pushes share one controller and its view; without one, each
    /// push makes a new controller.
    /// </summary>
    public void Push()
    {
        if (_clearBeforePush)
            ClearAndPush();
        else
            _stack.Push(PanelViewControllerProvider.ControllerFor(_provider, _panelType));
    }

    public void ClearAndPush() => _stack.ClearAndPush(PanelViewControllerProvider.ControllerFor(_provider, _panelType));

    protected override void OnWake()
    {
        // Only the click pushes in this mode, since no PushOn call passes ButtonClick.
        if (_pushOnEvent == PushEvent.ButtonClick)
            GetComponent<Button>()?.OnClick.AddListener(Push);

        PushOn(PushEvent.Awake);
    }

    protected override void OnStart() => PushOn(PushEvent.Start);

    /// <summary>
    /// Runs at every enabling, so switching the object off and on pushes again.
    /// </summary>
    protected override void OnEnable() => PushOn(PushEvent.Enable);

    private void PushOn(PushEvent moment)
    {
        if (moment == _pushOnEvent)
            Push();
    }
}
