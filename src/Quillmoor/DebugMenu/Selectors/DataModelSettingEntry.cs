/*
 * Backs one line of a popup's list: it shows a model's name and passes the button's click,
 * selection and cancel on as events carrying the entry itself. The popup that creates the entry
 * assigns the model, subscribes to the events and reads the model back when a click arrives.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Quillmoor.DebugMenu;

/// <summary>One line of a selector popup.</summary>
public sealed class DataModelSettingEntry : UIBehaviour, ISelectHandler, ICancelHandler
{
    [Stored] private TextLabel _text = null!;
    [Stored, FromSameObject] private Button _button = null!;
    private DataAsset? _dataModel;
    private bool _skipOnClickEvent;

    public event Action<DataModelSettingEntry>? OnButtonClicked;
    public event Action<DataModelSettingEntry>? OnSelected;
    public event Action<DataModelSettingEntry>? OnCanceled;

    public Button Button => _button;

    public DataAsset? DataModel
    {
        get => _dataModel;
        set
        {
            // The label is rewritten only when the model changes, and a null model leaves it
            // blank.
            if (Change.Set(ref _dataModel, value))
                _text.Text = value?.Name ?? "";
        }
    }

    /// <summary>Takes the selection, and ignores the next click, which may be the one that opened the popup.</summary>
    public void Select()
    {
        _skipOnClickEvent = true;
        InitialSelectionEventData.Select(_button.SceneObject);
    }

    public void OnSelect(UIEventData eventData) => OnSelected?.Invoke(this);

    public void OnCancel(UIEventData eventData) => OnCanceled?.Invoke(this);

    protected override void OnEnable() => _button.OnClick.AddListener(OnButtonClick);

    protected override void OnDisable() => _button.OnClick.RemoveListener(OnButtonClick);

    public void OnButtonClick()
    {
        // Swallows one click after Select and clears the flag, so the second click is the first
        // one reported.
        if (_skipOnClickEvent)
            _skipOnClickEvent = false;
        else
            OnButtonClicked?.Invoke(this);
    }
}
