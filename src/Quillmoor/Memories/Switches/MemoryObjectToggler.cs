namespace Quillmoor.Memories;

/// <summary>Switches its own object as a memory begins and ends, and so listens for as long as it exists.</summary>
public abstract class MemoryObjectToggler : Behaviour
{
    [Stored] private bool _toggleInAllMemories;
    [Stored] private MemoryModel? _memory;

    private MemorySystemModel? _memorySystem;

    public bool ToggleInAllMemories => _toggleInAllMemories;

    protected abstract bool ShouldTurnOnWithMemory { get; }

    protected override void OnWake()
    {
        if (_toggleInAllMemories)
        {
            _memorySystem = BriskServiceLocator.Get<MemorySystemModel>();
            _memorySystem.OnMemoryActivityChange += Apply;
            Apply(_memorySystem.IsInMemory);
        }
        else
        {
            _memory!.OnMemoryActiveChanged += Apply;
            Apply(_memory.IsMemoryActive);
        }
    }

    protected override void OnDestroy()
    {
        _memorySystem?.OnMemoryActivityChange -= Apply;
        _memory?.OnMemoryActiveChanged -= Apply;
    }

    private void Apply(bool isInMemory) => SceneObject.SetActive(isInMemory == ShouldTurnOnWithMemory);
}

/// <summary>Its object exists only inside a memory.</summary>
public sealed class MemoryObjectEnabler : MemoryObjectToggler
{
    protected override bool ShouldTurnOnWithMemory => true;
}

/// <summary>Its object exists only outside a memory.</summary>
public sealed class MemoryObjectDisabler : MemoryObjectToggler
{
    protected override bool ShouldTurnOnWithMemory => false;
}
