using Kestrel.Engine.Rendering;

namespace Kestrel.UI.Camera;

/// <summary>Skews the camera beside it, when enabled, so that things shift with their depth.</summary>
public sealed class ObliqueCamera : Behaviour
{
    [field: Stored] public float Horizontal { get; set; }
    [field: Stored] public float Vertical { get; set; }

    public SceneCamera? MyCamera => field ??= GetComponent<SceneCamera>();

    protected override void OnEnable() => MyCamera?.Projection = MyCamera.Projection.With(0, 2, Horizontal).With(1, 2, Vertical);
}
