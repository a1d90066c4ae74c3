namespace Quillmoor.Memories;

/// <summary>Makes a checkpoint the one that the player goes back to when caught.</summary>
[OneLine("memory", "checkpoint")]
public sealed class SetCurrentCheckpointNode : InstantNode
{
    [Stored] private SharedMemoryModel _memory = new();
    [Stored] private SharedCheckpointModel _checkpoint = new();

    public override void OnValidate() => RequireAssigned(_memory);

    protected override void Perform() => new MemoryController(_memory.Value).SetCurrentCheckpoint(_checkpoint.Value);
}

/// <summary>Puts one entity back in its place. An agent keeps the state that it is in.</summary>
[OneLine("entity")]
public sealed class ResetMemoryEntityNode : InstantNode
{
    [Stored] private SharedMemoryEntity _entity = new();

    public override void OnValidate() => RequireAssigned(_entity);

    protected override void Perform() => new MemoryEntityController(_entity.Value).ResetEntity();
}
