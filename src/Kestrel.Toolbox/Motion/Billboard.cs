/*
 * Points the object along the line to a camera on each update, or away from it when inverted. The
 * lookup runs on enabling and again before each turn, so a camera that appears late is still
 * picked up.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Motion;

/// <summary>Turns an object to face a camera, by default the main one.</summary>
public sealed class Billboard : Behaviour
{
    public Transform? CameraTransform;
    public bool Invert;
    public bool RunOnceThenDisable;

    protected override void OnEnable() => FindCamera();

    protected override void OnUpdate()
    {
        if (FindCamera() is not { } camera)
            return;

        var toCamera = camera.Position - Transform.Position;
        Transform.Rotation = Quaternion.LookRotation(Invert ? -toCamera : toCamera);
        // Reached only after a turn, so without a camera the component stays enabled and keeps
        // trying.
        if (RunOnceThenDisable)
            Enabled = false;
    }

    private Transform? FindCamera() => CameraTransform = CameraTransform.OrNull() ?? SceneCamera.Main?.Transform;
}
