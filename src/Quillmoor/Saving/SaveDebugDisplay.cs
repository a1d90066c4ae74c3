namespace Quillmoor.Saving;

/// <summary>A development read-out about saving, which removes itself so that no player ever sees it.</summary>
public sealed class SaveDebugDisplay : Behaviour
{
    protected override void OnWake() => Destroy(SceneObject);
}
