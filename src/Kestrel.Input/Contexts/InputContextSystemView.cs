/*
 * Turns changes of the model's active context into focus calls on the contexts themselves. The old
 * context is told immediately, while the new one waits in a field until OnUpdate sees a later
 * frame, or goes straight through when the delay is off. The view also serves the model's requests
 * to cache or reselect the navigation, and lowers each flag afterwards.
 */
using Kestrel.BriskServices;
using Kestrel.Engine.UI;

namespace Kestrel.InputContexts;

/// <summary>Tells contexts when they lose the focus, at once, and when they gain it, a frame later.</summary>
public sealed class InputContextSystemView : Behaviour
{
    private InputContextSystemModel? _model;
    private InputContextSystemController? _controller;
    /// <summary>
    /// The context last told that it gained the focus and not yet told that it lost it.
    /// </summary>
    private IInputContext? _previousInputContext;
    private IInputContext? _nextInputContext;
    private int _nextInputSetFrame = -1;

    private InputContextSystemModel Model => _model ??= BriskServiceLocator.Get<InputContextSystemModel>();

    private InputContextSystemController Controller => _controller ??= new InputContextSystemController(Model);

    protected override void OnEnable()
    {
        Model.OnDelayContextActivationToNextFrameChanged += OnDelayChanged;
        Model.OnActiveInputContextChanged += OnActiveContextChanged;
        Model.OnLastNavigationSelectionRequestedChanged += OnSelectionRequested;
        Model.OnLastNavigationCachingRequestedChanged += OnCachingRequested;

        // Replays the current state, since changes made before the subscription did not reach this
        // view.
        OnActiveContextChanged(Model.ActiveInputContext);
        OnSelectionRequested(Model.LastNavigationSelectionRequested);
        OnCachingRequested(Model.LastNavigationCachingRequested);
    }

    protected override void OnDisable()
    {
        Model.OnDelayContextActivationToNextFrameChanged -= OnDelayChanged;
        Model.OnActiveInputContextChanged -= OnActiveContextChanged;
        Model.OnLastNavigationSelectionRequestedChanged -= OnSelectionRequested;
        Model.OnLastNavigationCachingRequestedChanged -= OnCachingRequested;
    }

    protected override void OnUpdate()
    {
        // A context set in frame 120 is skipped by an update in that frame and gets the focus in
        // the first update of frame 121.
        if (Model.DelayContextActivationToNextFrame && Clock.FrameCount != _nextInputSetFrame)
            ProcessNextInputContext();
    }

    private void OnDelayChanged(bool delay)
    {
        // OnUpdate stops handing over once the delay is off, so a context still waiting is
        // released here.
        if (!delay)
            ProcessNextInputContext();
    }

    private void OnActiveContextChanged(IInputContext? context)
    {
        if (EventSystem.Current is null)
            return;

        if (_previousInputContext is { } previous && previous != context)
        {
            // Cleared before the calls: losing the focus may change the stack and re-enter this
            // method, which must not tell the same context twice. The selection is cached first,
            // while the context has yet to react to the loss.
            _previousInputContext = null;
            previous.CacheLastNavigation();
            previous.OnInputFocusLost();
        }

        // Read afresh: a popup that closes on losing the focus has just changed the stack again.
        _nextInputContext = Model.ActiveInputContext;
        _nextInputSetFrame = Clock.FrameCount;
        // The comparison matters after re-entry: if the nested call has already activated the
        // context, it must not gain the focus a second time.
        if (!Model.DelayContextActivationToNextFrame && _nextInputContext != _previousInputContext)
            ProcessNextInputContext();
    }

    private void ProcessNextInputContext()
    {
        if (_nextInputContext is not { } next)
            return;

        // Settled before the calls, so that a context which opens another on gaining the focus is told that it lost it.
        _previousInputContext = next;
        _nextInputContext = null;
        _nextInputSetFrame = -1;
        next.OnInputFocusGained();
        // A context that opened another while gaining the focus is no longer the previous one
        // here, and must not pull the selection back to itself.
        if (_previousInputContext == next)
            next.ReselectLastNavigation();
    }

    private void OnSelectionRequested(bool requested)
    {
        if (!requested)
            return;

        Model.ActiveInputContext?.ReselectLastNavigation();
        Controller.NotifyLastNavigationSelectionPerformed();
    }

    private void OnCachingRequested(bool requested)
    {
        if (!requested)
            return;

        Model.ActiveInputContext?.CacheLastNavigation();
        Controller.NotifyLastNavigationCachingPerformed();
    }
}
