/*
 * Holds authored tints and one desaturation amount as read-only data, and pairs each such palette
 * with the ColourProfile value that selects it. ColourProfileSettingProcessorController searches
 * the pairs by key, and ColourBlockingSystemView copies the chosen palette to global shader
 * properties.
 */
namespace Quillmoor.Accessibility;

/// <summary>One colour-blocking palette: a tint for each class of object, and how much colour the picture loses first.</summary>
public sealed class ColourBlockingData
{
    [Stored] private float _colourBlockingDesaturation = 0.7f;
    [Stored] private Color _colourBlockingDefaultTint = new(1, 1, 1, 1);
    [Stored] private Color _colourBlockingCharacterTint = new(1, 0, 0, 1);
    [Stored] private Color _colourBlockingBGCharacterTint = new(1, 0.92156863f, 0.015686275f, 1);
    [Stored] private Color _colourBlockingInteractableTint = new(0, 0, 1, 1);
    [Stored] private Color _colourBlockingPlayerTint = new(0, 1, 0, 1);

    public float ColourBlockingDesaturation => _colourBlockingDesaturation;

    public Color ColourBlockingDefaultTint => _colourBlockingDefaultTint;

    public Color ColourBlockingCharacterTint => _colourBlockingCharacterTint;

    public Color ColourBlockingBgCharacterTint => _colourBlockingBGCharacterTint;

    public Color ColourBlockingInteractableTint => _colourBlockingInteractableTint;

    public Color ColourBlockingPlayerTint => _colourBlockingPlayerTint;
}

/// <summary>A palette, with the choice that selects it.</summary>
public sealed class ColourBlockingDataProfile
{
    /// <summary>
    /// The setting's controller takes the first profile whose key matches, so a second one with the
    /// same key is not reached. It does not search at all for Off, which is also the value of a key
    /// left unset.
    /// </summary>
    [Stored] private ColourProfile _key;
    [Stored] private ColourBlockingData _colourBlockingData = new();

    public ColourProfile Key => _key;

    public ColourBlockingData ColourBlockingData => _colourBlockingData;
}
