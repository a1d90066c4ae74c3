/*
 * Carries a pose between a camera location's model, this object and the main camera, and fills the
 * model's ChunksToLoad with what a camera sees. That list is what DynamicChunkLocationController
 * later loads and releases. Members that go through Model need a camera location to be assigned.
 */
using Kestrel.Engine.Rendering;
using TileEditor3D;

namespace Kestrel.Chunks;

/// <summary>Places a camera location, and finds the chunks that it sees.</summary>
public sealed class CameraDynamicChunkLocationView : DynamicChunkLocationView
{
    [Stored] private CameraDynamicChunkLocationModel? _cameraDynamicChunkLocationModel;

    /// <summary>Setting it moves the view to the location. One of another kind leaves the view without any.</summary>
    public override DynamicChunkLocationModel? DynamicChunkLocationModel
    {
        get => _cameraDynamicChunkLocationModel;
        set
        {
            _cameraDynamicChunkLocationModel = value as CameraDynamicChunkLocationModel;
            if (_cameraDynamicChunkLocationModel is { } model)
                Transform.SetPositionAndRotation(model.Position, model.Rotation);
        }
    }

    private CameraDynamicChunkLocationModel Model => (CameraDynamicChunkLocationModel)Location;

    /// <summary>
    /// Copies position and rotation only; the model's field of view stays as it was.
    /// </summary>
    public void UpdateModelToThisLocation() => (Model.Position, Model.Rotation) = (Transform.Position, Transform.Rotation);

    public void MoveToCameraLocation()
    {
        if (SceneCamera.Main is { } camera)
            Transform.SetPositionAndRotation(camera.Transform.Position, camera.Transform.Rotation);
    }

    public void MoveCameraToLocation() => MoveCameraToLocation(SceneCamera.Main);

    /// <summary>
    /// Without a camera nothing happens, and the model is not even read.
    /// </summary>
    public void MoveCameraToLocation(SceneCamera? camera)
    {
        camera?.Transform.SetPositionAndRotation(Model.Position, Model.Rotation);
        camera?.FieldOfView = Model.Fov;
    }

    public DynamicChunkLocationModel GetChunksFromLocation(SceneCamera targetCamera)
    {
        var frustum = targetCamera.Frustum;
        // Replaces the former list. The frustum is the target camera's own, so the set matches the
        // stored pose only if the camera was moved there first. Only chunks that have a ChunkView
        // in the world can be found.
        Model.ChunksToLoad = [.. World.FindAll<ChunkView>().Select(view => view.ChunkModel).Where(chunk => frustum.Intersects(chunk.Bounds))];
        return Model;
    }
}
