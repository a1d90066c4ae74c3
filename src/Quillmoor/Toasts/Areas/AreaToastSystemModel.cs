/*
 * Holds the shared state of the title cards: the controller writes it, and the view follows its
 * events. A card enters ActiveToast directly or by way of ToastQueue, and is noted in
 * LastShownToast when it is done.
 */
using Kestrel.BriskActionGraph.Audio;

namespace Quillmoor.UI.AreaToasts;

/// <summary>The title card on screen and those waiting their turn.</summary>
public sealed class AreaToastSystemModel : BriskServiceModel
{
    [Stored] private float _repeatCooldown = 5;
    /// <summary>
    /// While false, new cards are queued even when none is on screen.
    /// </summary>
    [Stored] private SingleVariableDataModel<bool> _initialDelayIsComplete = null!;
    [Stored] private SFXEventModel? _areaToastSFX;

    private AreaToastModel? _activeToast;
    /// <summary>
    /// Checked against a new request only when no card is active, which stops one card showing
    /// twice in a row.
    /// </summary>
    private AreaToastModel? _lastShownToast;
    private bool _newToastsPaused;

    public event Action<AreaToastModel?>? OnActiveToastChanged;
    public event Action<AreaToastModel?>? OnLastShownToastChanged;
    public event Action<bool>? OnNewToastsPausedChanged;

    /// <summary>Seconds of real time before a card that has been shown may show again.</summary>
    public float RepeatCooldown => _repeatCooldown;

    public SingleVariableDataModel<bool> InitialDelayIsComplete => _initialDelayIsComplete;
    public SFXEventModel? AreaToastSFX => _areaToastSFX;
    public ReactiveList<AreaToastModel> ToastQueue { get; } = [];

    public AreaToastModel? ActiveToast
    {
        get => _activeToast;
        set => Change.Set(ref _activeToast, value, OnActiveToastChanged);
    }

    public AreaToastModel? LastShownToast
    {
        get => _lastShownToast;
        set => Change.Set(ref _lastShownToast, value, OnLastShownToastChanged);
    }

    /// <summary>
    /// While true, new requests are dropped, not queued, but cards already waiting still come up.
    /// </summary>
    public bool NewToastsPaused
    {
        get => _newToastsPaused;
        set => Change.Set(ref _newToastsPaused, value, OnNewToastsPausedChanged);
    }

    public void Reset()
    {
        // Writes the fields, not the properties, so none of the three change events is raised.
        _activeToast = _lastShownToast = null;
        _newToastsPaused = false;
        ToastQueue.Clear();
    }

    public override void ResetAfterPlayInEditor() => Reset();
}
