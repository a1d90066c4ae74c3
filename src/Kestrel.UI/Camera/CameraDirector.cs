using Kestrel.Engine.Rendering;

namespace Kestrel.UI.Camera;

/// <summary>Files the camera beside it in a collection, for as long as it exists.</summary>
public class CameraDirector : Behaviour
{
    [Stored] private CameraCollection? _collection;
    [Stored] private CameraType _cameraType = null!;
    [Stored] private bool _canOverwriteExistingCamera = true;
    [Stored] private CameraDirectorEvent _onDirectorEnabled = new();
    [Stored] private CameraDirectorEvent _onDirectorDisabled = new();

    public CameraType CameraType => _cameraType;
    public SceneCamera? Camera => field ??= GetComponent<SceneCamera>();
    public bool CanOverwriteExistingCamera => _canOverwriteExistingCamera;
    public CameraDirectorEvent OnDirectorEnabled => _onDirectorEnabled;
    public CameraDirectorEvent OnDirectorDisabled => _onDirectorDisabled;

    /// <summary>Not through <c>Get</c>, which may be set to throw when there is none.</summary>
    private CameraDirector? Registered => _collection?.Items.GetValueOrDefault(_cameraType);

    protected override void OnWake()
    {
        if (_canOverwriteExistingCamera || !Registered.IsAlive())
            _collection?.Add(_cameraType, this);
    }

    protected override void OnEnable() => _onDirectorEnabled.Invoke(this);

    protected override void OnDisable() => _onDirectorDisabled.Invoke(this);

    protected override void OnDestroy()
    {
        if (Registered == this)
            _collection!.Remove(_cameraType);
    }

    public sealed class CameraDirectorEvent : EventList<CameraDirector>;
}
