namespace Quillmoor.Utilities;

/// <summary>Gives the world its look once, when the scene starts.</summary>
public sealed class RenderSettingsSnapshotOnStart : Behaviour
{
    [Stored] private RenderSettingsSnapshot? _snapshot;

    protected override void OnStart() => _snapshot?.SetActive();
}
