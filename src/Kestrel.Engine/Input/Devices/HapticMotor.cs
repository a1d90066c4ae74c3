namespace Kestrel.Engine.Input;

public enum HapticPulse
{
    Light,
    Medium,
    Heavy,
}

/// <summary>The vibration motor of a handheld. A host that has one listens; on a desktop the pulses go nowhere.</summary>
public static class HapticMotor
{
    public static event Action<HapticPulse>? Pulsed;

    public static void Pulse(HapticPulse strength) => Guarded.Raise(Pulsed, strength);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Pulsed = null;
}
