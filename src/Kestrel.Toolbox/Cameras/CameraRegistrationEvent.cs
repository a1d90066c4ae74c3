/*
 * Carries the camera of a registration event and keeps one spare instance, so that repeated events
 * need not allocate.
 */
namespace Kestrel.Cameras;

/// <summary>The camera that came or went.</summary>
public sealed class CameraRegistrationEvent : EventArgs
{
    private static CameraRegistrationEvent? _event;

    public ICamera? Camera { get; private set; }

    public static CameraRegistrationEvent GetTemp(ICamera cam)
    {
        // Taking the spare empties the slot, so a nested call gets its own instance.
        var args = Interlocked.Exchange(ref _event, null) ?? new CameraRegistrationEvent();
        args.Camera = cam;
        return args;
    }

    public static void Release(CameraRegistrationEvent? args)
    {
        args?.Camera = null;
        _event ??= args;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => _event = null;
}
