/*
 * Turns an intensity into a pulse of the haptic motor, if the player's setting allows it, and
 * writes a line to the debug log for each pulse.
 */
using Kestrel.Engine.Input;
using Quillmoor.Player;

namespace Quillmoor;

public enum HapticsIntensity
{
    Light,
    Medium,
    Heavy,
}

/// <summary>Short pulses of a handheld's own motor, for players who want them.</summary>
public static class HapticsController
{
    private static SingleVariableDataModel<bool>? _hapticsEnabled;

    /// <summary>
    /// Looked up on first use and then kept until ResetStatics clears it.
    /// </summary>
    public static SingleVariableDataModel<bool> HapticsEnabled =>
        _hapticsEnabled ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer.HapticsEnabled;

    public static void TriggerHaptics(HapticsIntensity intensity)
    {
        if (!HapticsEnabled.Value)
            return;

        // A value outside the enum, such as (HapticsIntensity)7, gets the medium pulse instead of
        // an exception.
        var (text, pulse) = intensity switch
        {
            HapticsIntensity.Light => ("LIGHT FEEDBACK", HapticPulse.Light),
            HapticsIntensity.Medium => ("Medium FEEDBACK", HapticPulse.Medium),
            HapticsIntensity.Heavy => ("Heavy FEEDBACK", HapticPulse.Heavy),
            _ => ("DEFAULT FEEDBACK", HapticPulse.Medium),
        };
        QuillmoorDebugLog.DebugLog(text);
        HapticMotor.Pulse(pulse);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _hapticsEnabled = null;
}
