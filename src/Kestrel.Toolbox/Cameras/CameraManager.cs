/*
 * Holds the current main camera and repairs the choice when it is needed. Scene loads, camera
 * registrations and reads of Main lead to SyncIfNeeded, which keeps a live camera and otherwise
 * asks CameraPool for the tagged one. OnDestroy takes off the handlers that OnValidAwake put on.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Kestrel.Cameras;

/// <summary>Keeps a main camera as cameras and scenes come and go: the one that it was given, or else the tagged one.</summary>
public class CameraManager : ServiceComponent<ICameraManager>, ICameraManager
{
    private ICamera? _main;
    /// <summary>
    /// Tells a null that was asked for from one that only means no camera has been found yet; the
    /// latter is looked up again.
    /// </summary>
    private bool _overrideAsNull;

    /// <summary>Set to null, it stays null until it is set again.</summary>
    public ICamera? Main
    {
        get
        {
            SyncIfNeeded();
            return _main;
        }
        set => (_main, _overrideAsNull) = (value, value is null);
    }

    public static bool AnyNonEngineCamerasContains(SceneCamera cam) =>
        CameraPool.All.Any(controller => controller is not EngineCamera && controller.Contains(cam));

    protected override void OnValidAwake()
    {
        SyncIfNeeded();
        CameraPool.CameraRegistered += OnCameraRegistered;
        CameraPool.CameraUnregistered += OnCameraUnregistered;
        SceneLoader.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CameraPool.CameraRegistered -= OnCameraRegistered;
        CameraPool.CameraUnregistered -= OnCameraUnregistered;
        SceneLoader.SceneLoaded -= OnSceneLoaded;
    }

    private void SyncIfNeeded()
    {
        if (_main is null ? !_overrideAsNull : !_main.IsAlive || !_main.IsAlive())
            _main = CameraPool.FindTaggedMainCamera();
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => SyncIfNeeded();

    private void OnCameraRegistered(object sender, CameraRegistrationEvent args)
    {
        if (started)
            SyncIfNeeded();
    }

    private void OnCameraUnregistered(object sender, CameraRegistrationEvent args)
    {
        if (args.Camera != _main)
            return;

        // Clears the field and not the property: setting Main to null would raise _overrideAsNull
        // and keep the sync below from finding a replacement.
        _main = null;
        if (started)
            SyncIfNeeded();
    }
}
