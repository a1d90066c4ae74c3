/*
 * Holds the focus state that the controller writes and the view reacts to. The stack and the
 * active context are stored separately, so a change to the stack moves the focus only when the
 * controller also sets the active context. The two request flags work as messages: the controller
 * raises one, the view serves it and then has it lowered.
 */
using Kestrel.BriskServices;
using Kestrel.ReactiveCollections;

namespace Kestrel.InputContexts;

/// <summary>The focus stack: every open screen that wants input, the newest last.</summary>
public sealed class InputContextSystemModel : BriskServiceModel
{
    [Stored] private bool _delayContextActivationToNextFrame = true;

    private IInputContext? _activeInputContext;
    private bool _lastNavigationSelectionRequested;
    private bool _lastNavigationCachingRequested;

    public event Action<bool>? OnDelayContextActivationToNextFrameChanged;
    public event Action<IInputContext?>? OnActiveInputContextChanged;
    public event Action<bool>? OnLastNavigationSelectionRequestedChanged;
    public event Action<bool>? OnLastNavigationCachingRequestedChanged;

    /// <summary>
    /// Changing this list directly leaves ActiveInputContext as it was; go through the controller
    /// to keep the two in step.
    /// </summary>
    public ReactiveList<IInputContext> InputContextStack { get; } = [];

    /// <summary>
    /// Lets screens that open and close in one frame settle first, and keeps one press from acting on two of them.
    /// </summary>
    public bool DelayContextActivationToNextFrame
    {
        get => _delayContextActivationToNextFrame;
        set => Change.Set(ref _delayContextActivationToNextFrame, value, OnDelayContextActivationToNextFrameChanged);
    }

    public IInputContext? ActiveInputContext
    {
        get => _activeInputContext;
        set => Change.Set(ref _activeInputContext, value, OnActiveInputContextChanged);
    }

    public bool LastNavigationSelectionRequested
    {
        get => _lastNavigationSelectionRequested;
        set => Change.Set(ref _lastNavigationSelectionRequested, value, OnLastNavigationSelectionRequestedChanged);
    }

    public bool LastNavigationCachingRequested
    {
        get => _lastNavigationCachingRequested;
        set => Change.Set(ref _lastNavigationCachingRequested, value, OnLastNavigationCachingRequestedChanged);
    }

    public override void ResetAfterPlayInEditor()
    {
        // Writes the fields rather than the properties, so the reset does not raise their change
        // events. The stored delay setting is kept.
        InputContextStack.ListData.Clear();
        _activeInputContext = null;
        _lastNavigationSelectionRequested = _lastNavigationCachingRequested = false;
    }
}
