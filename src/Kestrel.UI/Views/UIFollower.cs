using Kestrel.UI.Camera;

namespace Kestrel.UI;

/// <summary>Keeps its rectangle over an object of the world. With nothing to follow, or no cameras, it switches itself off.</summary>
public sealed class UIFollower : UIBehaviour
{
    [Stored] private CameraCollection _cameraCollection = null!;
    [Stored] private CameraType _environmentCameraType = null!;
    [Stored] private CameraType _uiCameraType = null!;
    [Stored] private Transform? _target;

    private CameraDirector? _environmentCameraDirector;
    private CameraDirector? _uiCameraDirector;

    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            Enabled = true;
        }
    }

    protected override void OnEnable() => FindDirectors();

    protected override void OnUpdate()
    {
        FindDirectors();
        if (!_target.IsAlive())
        {
            Enabled = false;
        }
        else if (_environmentCameraDirector is null || _uiCameraDirector is null)
        {
            var lacksEnvironment = _environmentCameraDirector is null;
            Log.Warning(lacksEnvironment ? "Failed to environment camera director" : "Failed to find UI camera director", SceneObject);
            Enabled = false;
        }
        else
        {
            var screenPoint = RectTransform.WorldToScreen(_environmentCameraDirector.Camera, _target.Position);
            if (Transform.Parent is RectTransform parent && parent.ScreenToLocal(screenPoint, _uiCameraDirector.Camera, out var local))
                RectTransform.AnchoredPosition = local;
        }
    }

    protected override void OnDisable() => (_environmentCameraDirector, _uiCameraDirector) = (null, null);

    private void FindDirectors()
    {
        var directors = _cameraCollection.Items;
        _environmentCameraDirector = _environmentCameraDirector.OrNull() ?? directors.GetValueOrDefault(_environmentCameraType);
        _uiCameraDirector = _uiCameraDirector.OrNull() ?? directors.GetValueOrDefault(_uiCameraType);
    }
}
