/*
 * Turns a queue item into a toast. Setting QueueItem runs Refresh, which fills in the text, icon
 * and indicators; the text display then counts its lines and reports a change through
 * OnLineCountChanged, which resizes the toast and picks its background. OnWake has to run first,
 * as it switches the line counting on and records the height that the resizing starts from.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Quillmoor.HUD;
using Quillmoor.UI;
using static Quillmoor.Quests.QuestHUDQueueModel;

namespace Quillmoor.Quests;

/// <summary>The toast that announces an objective. It grows with its text, and strikes out one that is done.</summary>
public sealed class QuestHUDItemDisplay : SlideToastView
{
    [Stored] private QuestHUDItemLocalizedStringDisplay _textDisplay = null!;
    [Stored] private Image _newIndicator = null!;
    [Stored] private SceneObject _completeIndicator = null!;
    [Stored] private Image _bgImage = null!;
    [Stored] private List<Sprite> _imagePerLine = [];
    [Stored] private float _heightPerLine = 60;
    [Stored] private int _forcedLineHeight = 108;
    [Stored] private float _multilineTopOffset;

    private StrikethroughTextAnimator _strikethrough = null!;
    private RectTransform _textDisplayRectTransform = null!;
    private QuestHUDQueueItem? _queueItem;
    private float _oneLineHeight;

    public QuestHUDQueueItem? QueueItem
    {
        get => _queueItem;
        set
        {
            // Items are compared by reference, so a second announcement of the same objective
            // still refreshes the toast, while setting the same item again does nothing. Null
            // leaves the old content in place.
            if (Change.Set(ref _queueItem, value) && value is not null)
                Refresh(value);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Without this flag the text display does not update its line count, and the toast would
        // keep its size whatever the text.
        _textDisplay.TestForMultiline = true;
        _textDisplay.ForceTextHeight = true;
        _textDisplay.ForcedTextHeight = _forcedLineHeight;
        _textDisplayRectTransform = (RectTransform)_textDisplay.Transform;
        _strikethrough = _textDisplay.GetComponent<StrikethroughTextAnimator>()!;
        // Taken before any resizing, since later heights are worked out from it and not from the
        // current height.
        _oneLineHeight = RectTransform.SizeDelta.Y;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _textDisplay.OnLineCountChanged += OnLineCountChanged;
    }

    protected override void OnDisable() => _textDisplay.OnLineCountChanged -= OnLineCountChanged;

    private void Refresh(QuestHUDQueueItem item)
    {
        // Switching the animator off drops a strike that is still on its way through the last text.
        _strikethrough.Enabled = false;
        _strikethrough.Enabled = true;

        // New and Regular items look alike: both show the objective's icon, and Completed swaps it
        // for the complete indicator.
        var isCompleted = item.type == QueueItemType.Completed;
        _textDisplay.StringReference = item.objective.ObjectiveText;
        _newIndicator.Sprite = item.objective.ObjectiveIcon;
        _newIndicator.SceneObject.SetActive(!isCompleted);
        _completeIndicator.SetActive(isCompleted);
        // Comes after the text is set, so that the strike runs through the new text.
        if (isCompleted)
            _strikethrough.StrikeoutText(null);
    }

    private void OnLineCountChanged(int lines)
    {
        // With 60 per line, three lines add 120 to the one-line height. Starting from the recorded
        // height keeps repeated changes from adding up.
        RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = _oneLineHeight + _heightPerLine * (lines - 1) };
        // Sprite 0 is for one line. The clamp lets longer texts share the last sprite: with two
        // sprites, four lines give index 3, cut to 1.
        if (_imagePerLine.Count > 0)
            _bgImage.Sprite = _imagePerLine[Math.Clamp(lines - 1, 0, _imagePerLine.Count - 1)];

        // A negative offset lowers the top edge of the text once it wraps; a single line goes back
        // to 0.
        _textDisplayRectTransform.OffsetMax = _textDisplayRectTransform.OffsetMax with { Y = lines >= 2 ? -_multilineTopOffset : 0 };
    }
}
