namespace Quillmoor.Memories;

/// <summary>Starts a graph when the sword hits a collider on this object.</summary>
public sealed class EntityDamageReceiver : Behaviour
{
    [Stored] private ActionGraphController _damagedController = null!;

    public void OnDamageReceived() => _damagedController.StartActionGraph();
}
