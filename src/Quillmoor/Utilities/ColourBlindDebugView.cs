/*
 * Listens to the mode model while enabled and logs each new mode by name, in black; the mode
 * already set when it is enabled is not announced.
 */
using Kestrel.SettingsToolkit;

namespace Kestrel.Debugging;

/// <summary>Names the colour-blindness mode on the debug log whenever it changes.</summary>
public sealed class ColourBlindDebugView : Behaviour
{
    private const float SecondsShown = 3;

    [Stored] private SingleVariableDataModel<ColourBlindMode> _colourBlindMode = null!;
    [Stored] private DebugLogger _debugLogger = null!;

    protected override void OnEnable() => _colourBlindMode.ValueChanged += Announce;

    protected override void OnDisable() => _colourBlindMode.ValueChanged -= Announce;

    private void Announce(ColourBlindMode mode) => _debugLogger.Log(mode.ToString(), Color.Black, SecondsShown);
}
