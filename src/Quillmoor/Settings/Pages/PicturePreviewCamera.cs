using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Settings;

/// <summary>Films what the main camera sees, so that the picture options can be judged while their menu hides it.</summary>
public sealed class PicturePreviewCamera : Behaviour
{
    [Stored, FromSameObject] private SceneCamera _camera = null!;

    /// <summary>How much closer it looks, since its picture is small.</summary>
    [Stored] private float _zoom = 2;

    protected override void OnLateUpdate()
    {
        if (SceneCamera.Main is not { } main)
            return;

        Transform.Position = main.Transform.Position;
        Transform.Rotation = main.Transform.Rotation;
        _camera.FieldOfView = main.FieldOfView / _zoom;
        _camera.CullingMask = main.CullingMask;
    }
}
