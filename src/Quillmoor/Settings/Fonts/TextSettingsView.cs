using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Quillmoor.Settings;

/// <summary>Makes a label follow the player's choice of font, text size and letter spacing.</summary>
public sealed class TextSettingsView : Behaviour
{
    [Stored] private SingleVariableDataModel<int> _fontSize = null!;
    [Stored] private SingleVariableDataModel<int> _characterSpacing = null!;
    [Stored] private FontWeighting _fontWeighting = FontWeighting.Medium;
    [Stored, FromSameObject] private TextLabel _text = null!;
    [Stored] private bool _useAutoSize = true;

    /// <summary>
    /// Takes the size, weight and auto-sizing from the label as it was authored, so that one setting serves headings and small
    /// print alike: each grows from its own size as the setting does from its starting value.
    /// </summary>
    [Stored] private bool _keepsAuthoredStyle;

    /// <summary>The label's size for each unit of the setting.</summary>
    [Stored] private float _sizeFactor = 1;

    private FontSystemModel? _fontSystemModel;

    public void SetTextToCurrentSettings()
    {
        _text.AutoSize = _useAutoSize;
        _text.MaxFontSize = _text.FontSize = _fontSize.Value * _sizeFactor;
        _text.CharacterSpacing = _characterSpacing.Value;
        if (_fontSystemModel is not null)
            _text.Font = new FontSystemController(_fontSystemModel).GetCurrentFont(_fontWeighting);
    }

    protected override void OnWake()
    {
        // What is shown before the services have loaded keeps its authored font.
        _fontSystemModel = BriskServiceLocator.Find<FontSystemModel>();
        if (_keepsAuthoredStyle)
            AdoptAuthoredStyle();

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

    private void SetTextToCurrentSettings(int value) => SetTextToCurrentSettings();

    private void SetTextToCurrentSettings(FontType value) => SetTextToCurrentSettings();

    private void AdoptAuthoredStyle()
    {
        // Once only: a copy of this label starts from the size that the setting has given it.
        _keepsAuthoredStyle = false;
        _useAutoSize = _text.AutoSize;
        _sizeFactor = _text.FontSize / _fontSize.StartingValue;
        if (_fontSystemModel is not null)
            _fontWeighting = new FontSystemController(_fontSystemModel).GetWeighting(_text.Font) ?? _fontWeighting;
    }
}
