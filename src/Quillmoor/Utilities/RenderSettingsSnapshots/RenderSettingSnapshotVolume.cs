using Kestrel.Engine.Physics;

namespace Quillmoor.Utilities;

/// <summary>A trigger that gives the world its look while the player is inside.</summary>
public sealed class RenderSettingSnapshotVolume : Behaviour, ITriggerStayListener
{
    [Stored] private string _playerTag = "Player";
    [Stored] private RenderSettingsSnapshot? _snapshot;

    public void OnTriggerStay(Collider other)
    {
        if (other.HasTag(_playerTag))
            _snapshot?.SetActive();
    }
}
