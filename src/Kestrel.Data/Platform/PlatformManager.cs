/*
 * Forwards each platform call to a single BasePlatformManager, which Initialise creates and
 * Dispose releases. Callers must run Initialise first: the forwarding methods go through the
 * Platform property, which throws while there is no platform object, both before Initialise and
 * after Dispose.
 */
using Kestrel.Runtime.Input;

namespace Kestrel.Runtime;

/// <summary>One door to whatever differs between platforms: storage, rumble, load boosting, motion sensors.</summary>
public sealed class PlatformManager : IDisposable
{
    /// <summary>Raised by platforms that watch over their controllers.</summary>
    public Action? OnControllerStateChanged;

    private BasePlatformManager? _platformManager;

    public bool IsInitialised { get; private set; }

    private BasePlatformManager Platform =>
        _platformManager ?? throw new InvalidOperationException("The platform manager is not initialised.");

    public void Initialise()
    {
        _platformManager = new AndroidPlatformManager();
        _platformManager.Initialise();
        // Reached only when the platform's own Initialise has returned without throwing.
        IsInitialised = true;
    }

    public void Dispose()
    {
        _platformManager?.Dispose();
        // With the reference dropped, a second Dispose does nothing and later forwarded calls
        // throw instead of reaching a disposed platform.
        _platformManager = null;
    }

    public Task<bool> Save(string saveData, int slot) => Platform.Save(saveData, slot);

    public Task<string> Load(int slot) => Platform.Load(slot);

    public void StartRumble(int slot, bool loop) => Platform.StartRumble(slot, loop);

    public void StopRumble(int slot) => Platform.StopRumble(slot);

    public void StartLoadBoost() => Platform.StartLoadBoost();

    public void EndLoadBoost() => Platform.EndLoadBoost();

    public void Update() => Platform.Update();

    public void PollForMotionGesture(Action onComplete, MotionGesture gesture) => Platform.PollForMotionGesture(onComplete, gesture);

    public MotionInput GetSensorInputs() => Platform.GetSensorInputs();
}
