namespace Quillmoor;

/// <summary>Marks an object that is only there for authors. It removes itself when the scene starts.</summary>
public sealed class DestroyIfReleaseCandidate : Behaviour
{
    protected override void OnStart() => Destroy(SceneObject);
}
