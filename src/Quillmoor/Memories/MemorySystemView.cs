using Kestrel.Engine.Content;

namespace Quillmoor.Memories;

/// <summary>Operations on the memory service.</summary>
public sealed class MemorySystemController(MemorySystemModel model)
{
    /// <summary>Forgets the memory in progress. Its saving lock is not given back: a game load clears every lock.</summary>
    public void Reset()
    {
        model.IsInMemory = false;
        model.SaveLockHandle = null;
    }
}

/// <summary>Resets the memory service after every game load, since a loaded game is never inside a memory.</summary>
public sealed class MemorySystemView : Behaviour
{
    [Stored] private AssetLabelReference _addressableLabel = new();

    protected override void OnEnable() => AddressableData.OnLoadFinished += OnLoadFinished;

    protected override void OnDisable() => AddressableData.OnLoadFinished -= OnLoadFinished;

    private void OnLoadFinished(string label)
    {
        if (label == _addressableLabel.Label)
            new MemorySystemController(BriskServiceLocator.Get<MemorySystemModel>()).Reset();
    }
}
