using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Quillmoor.Settings;

/// <summary>
/// Makes a label follow the player's choice of font, text size and letter spacing. Its size model holds the label's size itself:
/// labels of each size have their own, which the text size setting writes.
/// </summary>
public sealed class TextSettingsView : Behaviour
{
    [Stored] private SingleVariableDataModel<int> _fontSize = null!;
    [Stored] private SingleVariableDataModel<int> _characterSpacing = null!;
    [Stored] private FontWeighting _fontWeighting = FontWeighting.Medium;
    [Stored, FromSameObject] private TextLabel _text = null!;
    [Stored] private bool _useAutoSize = true;

    private FontSystemModel? _fontSystemModel;
    private FontSystemController? _fontSystemController;

    /// <summary>The label's size model; null where the content names none, which the content check reports.</summary>
    internal SingleVariableDataModel<int>? FontSize => _fontSize;

    public void SetTextToCurrentSettings()
    {
        _text.AutoSize = _useAutoSize;
        _text.MaxFontSize = _text.FontSize = _fontSize.Value;
        _text.CharacterSpacing = _characterSpacing.Value;
        if (_fontSystemController is not null)
            _text.Font = _fontSystemController.GetCurrentFont(_fontWeighting);
    }

    protected override void OnWake()
    {
        // Found rather than required: a label shown before the services have started keeps its authored font.
        _fontSystemModel = BriskServiceLocator.Find<FontSystemModel>();
        _fontSystemController = _fontSystemModel is null ? null : new FontSystemController(_fontSystemModel);
        SetTextToCurrentSettings();
    }

    protected override void OnEnable()
    {
        _fontSize.ValueChanged += SetTextToCurrentSettings;
        _characterSpacing.ValueChanged += SetTextToCurrentSettings;
        _fontSystemModel?.FontSetting.ValueChanged += SetTextToCurrentSettings;
        SetTextToCurrentSettings();
    }

    protected override void OnDisable()
    {
        _fontSize.ValueChanged -= SetTextToCurrentSettings;
        _characterSpacing.ValueChanged -= SetTextToCurrentSettings;
        _fontSystemModel?.FontSetting.ValueChanged -= SetTextToCurrentSettings;
    }

    public void SetTextToCurrentSettings(int value) => SetTextToCurrentSettings();

    public void SetTextToCurrentSettings(FontType value) => SetTextToCurrentSettings();
}
