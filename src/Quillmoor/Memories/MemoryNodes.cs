namespace Quillmoor.Memories;

/// <summary>Marks a memory as being played, without taking the player there.</summary>
[OneLine("memory")]
public sealed class StartMemoryNode : InstantNode
{
    [Stored] private SharedMemoryModel _memory = new();

    public override void OnValidate() => RequireAssigned(_memory);

    protected override void Perform() => new MemoryController(_memory.Value).StartMemory();
}

/// <summary>Marks a memory as completed, for good.</summary>
[OneLine("memory")]
public sealed class CompleteMemoryNode : InstantNode
{
    [Stored] private SharedMemoryModel _memory = new();

    public override void OnValidate() => RequireAssigned(_memory);

    protected override void Perform() => new MemoryController(_memory.Value).CompleteMemory();
}

/// <summary>A node that waits for one of a memory's sequences.</summary>
[OneLine("memory")]
public abstract class MemorySequenceNode : SingleOutputNode
{
    [Stored] private SharedMemoryModel _memory = new();

    private Task _sequence = Task.CompletedTask;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        _sequence = Begin(new MemoryController(_memory.Value));
        _sequence.Forget();
    }

    public override void OnNodeUpdate()
    {
        if (_sequence.IsCompleted)
            CompleteSelf();
    }

    public override void OnValidate() => RequireAssigned(_memory);

    protected abstract Task Begin(MemoryController memory);
}

/// <summary>Takes the player into a memory, as its page in the journal does.</summary>
[OneLine("memory")]
public sealed class LoadMemoryNode : MemorySequenceNode
{
    protected override Task Begin(MemoryController memory) => memory.LoadMemory();
}

/// <summary>Goes back to the current checkpoint with no fade, sound or animation.</summary>
[OneLine("memory")]
public sealed class ResetMemoryNode : MemorySequenceNode
{
    protected override Task Begin(MemoryController memory) => memory.TriggerCurrentCheckpointReset();
}

/// <summary>Ends a memory, and waits until the player is back in the world.</summary>
[OneLine("memory")]
public sealed class StopMemoryNode : MemorySequenceNode
{
    protected override Task Begin(MemoryController memory) => memory.EndMemory();
}
