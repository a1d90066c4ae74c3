/*
 * Keeps a material's three row properties in step with the stored colour-blindness setting. Setup
 * writes the Normal rows; after that, ShouldRender turns the filter off for Normal, and PreRender
 * rewrites the rows only when the mode has changed since the last write.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit;

/// <summary>Remixes the picture's channels by the three rows of the chosen colour-blindness mode.</summary>
public class ColourBlindBlitRenderer : BlitRenderer
{
    private static readonly ShaderProperty RedRow = "_R";
    private static readonly ShaderProperty GreenRow = "_G";
    private static readonly ShaderProperty BlueRow = "_B";

    /// <summary>
    /// The weights in each row add up to about 1, such as 0.625 + 0.375 for Deuteranopia's red, so
    /// greys keep their level. Achromatopsia repeats one row three times, which makes the channels
    /// equal. Normal must stay in the table, because ShowRowsOf falls back on it.
    /// </summary>
    private static readonly Dictionary<ColourBlindMode, (Color Red, Color Green, Color Blue)> Rows = new()
    {
        [ColourBlindMode.Normal] = (new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)),
        [ColourBlindMode.Protanopia] = (new(0.56667f, 0.43333f, 0), new(0.55833f, 0.44167f, 0), new(0, 0.24167f, 0.75833f)),
        [ColourBlindMode.Protanomaly] = (new(0.81667f, 0.18333f, 0), new(0.33333f, 0.66667f, 0), new(0, 0.125f, 0.875f)),
        [ColourBlindMode.Deuteranopia] = (new(0.625f, 0.375f, 0), new(0.7f, 0.3f, 0), new(0, 0.3f, 0.7f)),
        [ColourBlindMode.Deuteranomaly] = (new(0.8f, 0.2f, 0), new(0.25833f, 0.74167f, 0), new(0, 0.14167f, 0.85833f)),
        [ColourBlindMode.Tritanopia] = (new(0.95f, 0.05f, 0), new(0, 0.43333f, 0.56667f), new(0, 0.475f, 0.525f)),
        [ColourBlindMode.Tritanomaly] = (new(0.96667f, 0.03333f, 0), new(0, 0.73333f, 0.26667f), new(0, 0.18333f, 0.81667f)),
        [ColourBlindMode.Achromatopsia] = (new(0.299f, 0.587f, 0.114f), new(0.299f, 0.587f, 0.114f), new(0.299f, 0.587f, 0.114f)),
        [ColourBlindMode.Achromatomaly] = (new(0.618f, 0.32f, 0.062f), new(0.163f, 0.775f, 0.062f), new(0.163f, 0.32f, 0.516f)),
    };

    [Stored] private SingleVariableDataModel<ColourBlindMode> _modeSetting = null!;
    [Stored] private Material? _colourBlindMaterial;

    /// <summary>
    /// The mode last passed to ShowRowsOf, which is not always the present setting: after a return
    /// to Normal it keeps the last filter's mode, so choosing that mode again needs no write.
    /// </summary>
    private ColourBlindMode _previousMode;

    public override Material? BlitRendererMaterial => _colourBlindMaterial;

    /// <summary>
    /// Puts the material and _previousMode in agreement, whatever rows the material held before.
    /// </summary>
    public override void Setup() => ShowRowsOf(ColourBlindMode.Normal);

    public override bool ShouldRender() => _modeSetting.Value != ColourBlindMode.Normal;

    public override void PreRender()
    {
        if (_modeSetting.Value != _previousMode)
            ShowRowsOf(_modeSetting.Value);
    }

    private void ShowRowsOf(ColourBlindMode mode)
    {
        // A settings file can hold any number.
        var (red, green, blue) = Rows.GetValueOrDefault(mode, Rows[ColourBlindMode.Normal]);
        _colourBlindMaterial?.Properties.Set(RedRow, red);
        _colourBlindMaterial?.Properties.Set(GreenRow, green);
        _colourBlindMaterial?.Properties.Set(BlueRow, blue);
        // Stores the mode asked for, not the fallback. A setting of 42 gets the Normal rows once,
        // and later frames find 42 unchanged and write nothing.
        _previousMode = mode;
    }
}
