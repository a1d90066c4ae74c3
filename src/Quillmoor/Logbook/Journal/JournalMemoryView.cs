using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;
using Quillmoor.UI;

namespace Quillmoor.Logbook;

/// <summary>One entry on the journal's page: a droplet that fills up, and starts its memory once it is full.</summary>
public sealed class JournalMemoryView : Behaviour, ISelectHandler, IDeselectHandler, ISubmitHandler, IPointerClickHandler
{
    private readonly ExclusiveOperation _starting = new();

    [Stored] private JournalMemoryModel? _journalMemoryModel;
    [Stored] private SceneObject _incompleteIcon = null!;
    [Stored] private Image _incompleteFillImage = null!;
    [Stored] private SceneObject _completeIcon = null!;
    [Stored] private Image? _pathFillImage;
    [Stored, FromSameObject] private Selectable _selectable = null!;
    [Stored, FromSameObject] private RectTransform _rectTransform = null!;
    [Stored] private SceneObject _textParent = null!;
    [Stored] private LocalizedStringDisplay _statusTextDisplay = null!;
    [Stored] private LocalizedString _readyLocalizedString = new();
    [Stored] private LocalizedString _revisitLocalizedString = new();
    [Stored, FromSameObject] private Animator _buttonAnimator = null!;
    [Stored] private string _selectedBoolName = "Selected";
    private JournalMemoryController? _controller;

    /// <summary>For the page that owns the entry; the entry itself leaves cancelling to the logbook.</summary>
#pragma warning disable CS0067 // Never raised here, by design: the logbook's own close input does the cancelling.
    public event Action? OnCancelRequested;
#pragma warning restore CS0067

    public RectTransform RectTransform => _rectTransform;

    public JournalMemoryModel? JournalMemory
    {
        get => _journalMemoryModel;
        set
        {
            if (value == _journalMemoryModel)
                return;

            RemoveListeners();
            _controller = null;
            _journalMemoryModel = value;
            if (IsActiveAndEnabled)
                AddListeners();

            Refresh();
        }
    }

    private JournalMemoryController? Controller =>
        _controller ??= _journalMemoryModel is null ? null : new JournalMemoryController(_journalMemoryModel);

    public void Refresh()
    {
        _selectable.Interactable = _journalMemoryModel is not null;
        if (_journalMemoryModel is not { } entry)
        {
            HideIcons();
            return;
        }

        var isComplete = Controller!.IsMemoryComplete();
        _incompleteIcon.SetActive(!isComplete);
        _completeIcon.SetActive(isComplete);
        _textParent.SetActive(isComplete || entry.IsMemoryUnlocked || entry.IsMemoryAvailable);
        if (isComplete || entry.IsMemoryUnlocked)
        {
            ShowFill(1);
            _statusTextDisplay.StringReference = isComplete ? _revisitLocalizedString : _readyLocalizedString;
        }
        else if (entry.IsMemoryAvailable)
        {
            // Until a target of 0 has unlocked the entry, 0 / 0 would give the fill no number.
            ShowFill(entry.CurrentDropletCount / (float)Math.Max(entry.TargetDropletCount, 1));
            _statusTextDisplay.StringReference = null;
            _statusTextDisplay.TextComponent.Text = $"{entry.CurrentDropletCount} / {entry.TargetDropletCount}";
        }
        else
        {
            ShowFill(0);
        }
    }

    public void Submit()
    {
        // A second tap while the logbook closes would load the memory twice: taps are not held back by the input mask.
        // A memory the story began is never unlocked by droplets; without the complete test it could not be replayed.
        if (Controller is { } controller && (controller.IsMemoryUnlocked() || controller.IsMemoryComplete()))
            _starting.Start(controller.StartMemory);
    }

    public void OnSelect(UIEventData eventData) => _buttonAnimator.SetBool(_selectedBoolName, true);

    public void OnDeselect(UIEventData eventData) => _buttonAnimator.SetBool(_selectedBoolName, false);

    public void OnSubmit(UIEventData eventData) => Submit();

    public void OnPointerClick(PointerEventData eventData) => Submit();

    protected override void OnWake() => HideIcons();

    protected override void OnEnable()
    {
        AddListeners();
        Refresh();

        // The selection outlasts a closed page, so it is not announced again, but the animator has started afresh.
        _buttonAnimator.SetBool(_selectedBoolName, EventSystem.Current?.Selected == SceneObject);
    }

    protected override void OnDisable() => RemoveListeners();

    private void AddListeners()
    {
        _journalMemoryModel?.OnIsMemoryUnlockedChanged += OnStateChanged;
        _journalMemoryModel?.OnIsMemoryAvailableChanged += OnStateChanged;
    }

    private void RemoveListeners()
    {
        _journalMemoryModel?.OnIsMemoryUnlockedChanged -= OnStateChanged;
        _journalMemoryModel?.OnIsMemoryAvailableChanged -= OnStateChanged;
    }

    private void OnStateChanged(bool _) => Refresh();

    private void HideIcons()
    {
        _incompleteIcon.SetActive(false);
        _completeIcon.SetActive(false);
    }

    private void ShowFill(float amount)
    {
        _incompleteFillImage.FillAmount = amount;
        _pathFillImage?.FillAmount = amount;
    }
}
