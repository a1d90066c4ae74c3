using Kestrel.Engine.Content;

namespace Quillmoor.Utilities;

/// <summary>Destroys an object, by default its own, when a controller's graph completes.</summary>
public sealed class DestroySceneObjectOnGraphControllerComplete : Behaviour
{
    [Stored, FromSameObject] private ActionGraphController _controller = null!;
    [Stored] private SceneObject? _sceneObjectToDestroy;

    protected override void OnWake() => _controller.OnGraphCompleted += OnGraphCompleted;

    protected override void OnDestroy() => _controller.OnGraphCompleted -= OnGraphCompleted;

    // Only an empty field means this object: a named target that is already gone does not make this one go in its place.
    private void OnGraphCompleted() => Destroy(_sceneObjectToDestroy ?? SceneObject);
}
