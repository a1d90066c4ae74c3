namespace Quillmoor.Saving;

/// <summary>A shared saving lock, passed from the node that adds it to the one that removes it.</summary>
public sealed class SharedSaveLock : SharedVariable<SaveSystemModel.LockHandle>;

/// <summary>The base of the nodes that work on the save system.</summary>
public abstract class SaveSystemNode : InstantNode
{
    protected static SaveSystemController Saves => new(BriskServiceLocator.Get<SaveSystemModel>());
}

/// <summary>Takes a saving lock and keeps it in a graph variable.</summary>
[OneLine("outputLock")]
public sealed class AddSavingLockNode : SaveSystemNode
{
    [Stored] private SharedSaveLock _outputLock = new();

    public override void OnValidate() => RequireVariable(_outputLock);

    protected override void Perform() =>
        ActionGraphRunner.SetVariableValue(_outputLock, Saves.AddSavingLock($"Node: {ActionGraph?.ActionGraphModel?.Name}"));
}

/// <summary>Gives back the saving lock that a graph variable holds.</summary>
[OneLine("lock")]
public sealed class RemoveSavingLockNode : SaveSystemNode
{
    [Stored] private SharedSaveLock _lock = new();

    public override void OnValidate() => RequireVariable(_lock);

    protected override void Perform() => Saves.RemoveSavingLock(_lock.Value);
}

/// <summary>Asks for a save, which happens as soon as no lock is held.</summary>
public sealed class RequestSaveGameNode : SaveSystemNode
{
    protected override void Perform() => Saves.RequestSave();
}

/// <summary>Loads the saved game again.</summary>
public sealed class LoadGameNode : SaveSystemNode
{
    protected override void Perform() => Saves.RequestGameLoad();
}
