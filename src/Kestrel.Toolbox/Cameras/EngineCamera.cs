/*
 * Wraps one engine camera as a controller and ties its place in CameraPool to the component's
 * life: it joins on waking and leaves on destruction.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Cameras;

/// <summary>The controller of a single engine camera: by default, the one on its own scene object.</summary>
[RequireComponentInEntity(typeof(SceneCamera))]
public sealed class EngineCamera : BriskComponent, ICamera
{
    [Stored] private CameraCategory _type;
    [Stored, DefaultFromSelf(UseEntity = true)] private SceneCamera? _camera;

    public CameraCategory Category { get => _type; set => _type = value; }

    public SceneCamera? Camera => _camera;

    public bool IsAlive => _camera.IsAlive();

    public bool Contains(SceneCamera? cam) => cam is not null && cam == _camera;

    protected override void OnWake()
    {
        base.OnWake();
        // A stored camera that is still alive is kept; otherwise the one on this scene object is
        // used. This must come before the IsAlive test, which reads the field.
        _camera = _camera.OrNull() ?? GetComponent<SceneCamera>();
        if (IsAlive)
            CameraPool.Register(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CameraPool.Unregister(this);
    }
}
