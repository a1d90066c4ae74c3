using Kestrel.Engine.Rendering;

namespace Quillmoor.Cameras;

/// <summary>Keeps a flat thing square to the main camera.</summary>
public sealed class FaceCamera : Behaviour
{
    private const float SmoothStep = 0.1f;

    [Stored] private bool _smooth;

    protected override void OnUpdate()
    {
        if (SceneCamera.Main?.Transform.Rotation is { } rotation)
            Transform.Rotation = _smooth ? Quaternion.Blend(Transform.Rotation, rotation, SmoothStep) : rotation;
    }
}
