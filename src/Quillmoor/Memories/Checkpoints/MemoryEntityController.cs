namespace Quillmoor.Memories;

/// <summary>Asks for an entity to be moved. Its view does the moving.</summary>
public class MemoryEntityController(MemoryEntityModel model)
{
    public virtual void ResetEntity() => Teleport(model.DefaultLocation.Position, model.DefaultLocation.Rotation);

    public void Teleport(Vector3 position, Quaternion rotation) => model.CurrentTeleportData = new TeleportData(position, rotation);

    public void NotifyTeleportComplete() => model.CurrentTeleportData = null;
}
