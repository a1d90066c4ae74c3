using Kestrel.Engine.Content;
using Kestrel.UI;
using Quillmoor.Timelines;
using Quillmoor.Transitions;

namespace Quillmoor.Cutscenes;

/// <summary>A timeline that plays full screen between the two halves of a transition.</summary>
public sealed class CutsceneModel : BaseDataModel
{
    [Stored] private AssetReference<SceneObject> _cutsceneTemplate = new();
    [Stored] private TimelineInstanceModel _timelineInstance = null!;
    [Stored] private TimelineEventModel _timelineCompleteEvent = null!;
    [Stored] private TimedTransitionModel _timelineTransition = null!;
    [Stored] private SceneObject? _cutsceneTransitionTemplate;
    [Stored] private SceneObject? _skipFooterTemplate;
    [Stored] private UILayerModel? _promptLayer;
    [Stored] private int _skipFooterShowTime = 5;
    [Stored] private BooleanSingleVariableDataModel _mainCameraEnabled = null!;

    private bool _isPlaying;
    private bool _isComplete;

    public event Action<bool>? OnCutscenePlayingChanged;
    public event Action<bool>? OnCutsceneCompleteChanged;

    public AssetReference<SceneObject> CutsceneTemplate => _cutsceneTemplate;

    public TimelineInstanceModel TimelineInstance => _timelineInstance;

    /// <summary>The marker that ends the cutscene.</summary>
    public TimelineEventModel TimelineCompleteEvent => _timelineCompleteEvent;

    public TimedTransitionModel TimelineTransition => _timelineTransition;

    // Kept for the cutscene's authors. What plays is the timed transition above, and the footer of the cutscene service.
    public SceneObject? CutsceneTransitionTemplate => _cutsceneTransitionTemplate;

    public SceneObject? SkipFooterTemplate => _skipFooterTemplate;

    public UILayerModel? PromptLayer => _promptLayer;

    public int SkipFooterShowTime => _skipFooterShowTime;

    /// <summary>False while the cutscene plays, for whatever should stand aside.</summary>
    public BooleanSingleVariableDataModel MainCameraEnabled => _mainCameraEnabled;

    public bool IsPlaying
    {
        get => _isPlaying;
        set => Change.Set(ref _isPlaying, value, OnCutscenePlayingChanged);
    }

    /// <summary>Lasts for this run only. A story that must remember a cutscene sets a flag of its own.</summary>
    public bool IsComplete
    {
        get => _isComplete;
        set => Change.Set(ref _isComplete, value, OnCutsceneCompleteChanged);
    }

    public override void ResetAfterPlayInEditor() => _isPlaying = _isComplete = false;
}

public sealed class SharedCutsceneModel : SharedVariable<CutsceneModel>;
