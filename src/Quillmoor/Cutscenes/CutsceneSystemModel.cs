/*
 * Keeps the state that the cutscene controller, the stage view and the skip footer share. Each
 * setter goes through Change.Set with its event, and a value that does not change raises nothing,
 * which is why the request flags are raised to ask and lowered once handled. Starting a cutscene
 * sets CurrentCutscene first and IsCutsceneActive second.
 */
using Kestrel.InputSystem;
using Kestrel.UI;

namespace Quillmoor.Cutscenes;

/// <summary>The cutscene service: which one is on, and the state of the offer to skip it.</summary>
public sealed class CutsceneSystemModel : BriskServiceModel
{
    [Stored] private InputActionDefinition _skipButton = null!;
    /// <summary>
    /// CutsceneSystemView adds this group once when a cutscene starts, and removes it after the
    /// exit or when the view is destroyed.
    /// </summary>
    [Stored] private InputGroup _cutsceneInputGroup = null!;
    [Stored] private UILayerModel? _transitionLayer;
    [Stored] private int _skipFooterShowTime = 5;

    private CutsceneModel? _currentCutscene;
    private bool _isExitComplete;
    private bool _isSkipFooterShowing;
    private bool _isSkipFooterShowRequested;
    private bool _isSkipFooterHideRequested;
    private bool _isCutsceneActive;

    public event Action<CutsceneModel?>? OnCurrentCutsceneChanged;
    public event Action<bool>? OnCutsceneExitCompleteChanged;
    public event Action<bool>? OnSkipFooterShowingChanged;
    public event Action<bool>? OnSkipFooterShowRequestedChanged;
    public event Action<bool>? OnSkipFooterHideRequestedChanged;
    public event Action<bool>? OnCutsceneActiveChanged;

    public InputActionDefinition SkipButton => _skipButton;

    public InputGroup CutsceneInputGroup => _cutsceneInputGroup;

    /// <summary>For authors; the transitions find their own layer.</summary>
    public UILayerModel? TransitionLayer => _transitionLayer;

    /// <summary>Seconds.</summary>
    public int SkipFooterShowTime => _skipFooterShowTime;

    /// <summary>The last one started. It stays here after it has ended.</summary>
    public CutsceneModel? CurrentCutscene
    {
        get => _currentCutscene;
        // Playing the same cutscene again raises no event here, so IsCutsceneActive is the one to
        // follow for starts.
        set => Change.Set(ref _currentCutscene, value, OnCurrentCutsceneChanged);
    }

    /// <summary>Set when the cutscene ends, before its exit transition has run.</summary>
    public bool IsExitComplete
    {
        get => _isExitComplete;
        set => Change.Set(ref _isExitComplete, value, OnCutsceneExitCompleteChanged);
    }

    public bool IsSkipFooterShowing
    {
        get => _isSkipFooterShowing;
        // Written by the footer when a fade ends, so it is still false while the footer fades in.
        set => Change.Set(ref _isSkipFooterShowing, value, OnSkipFooterShowingChanged);
    }

    public bool IsSkipFooterShowRequested
    {
        get => _isSkipFooterShowRequested;
        // The footer lowers this inside its own handler, so one request raises the event twice,
        // with true and with false.
        set => Change.Set(ref _isSkipFooterShowRequested, value, OnSkipFooterShowRequestedChanged);
    }

    public bool IsSkipFooterHideRequested
    {
        get => _isSkipFooterHideRequested;
        set => Change.Set(ref _isSkipFooterHideRequested, value, OnSkipFooterHideRequestedChanged);
    }

    public bool IsCutsceneActive
    {
        get => _isCutsceneActive;
        set => Change.Set(ref _isCutsceneActive, value, OnCutsceneActiveChanged);
    }
}
