using Kestrel.InputSystem;
using Quillmoor.Saving;
using Quillmoor.Transitions;
using Quillmoor.Utilities;

namespace Quillmoor.Memories;

/// <summary>What all memories share: the way in and out, their look, and whether the player is in one.</summary>
public sealed class MemorySystemModel : BriskServiceModel
{
    [Stored] private TransitionModel _entryTransition = null!;
    [Stored] private bool _exitTransitionIsReversedEntry = true;
    [Stored] private TransitionModel? _exitTransition;
    [Stored] private float _transitionMinimumTime = 1;
    [Stored] private RenderSettingsSnapshot _defaultMemorySnapshot = null!;
    [Stored] private BooleanDataModel _journalUIActiveState = null!;
    [Stored] private BooleanDataModel _inventoryUIActiveState = null!;
    [Stored] private InputMask _blockAllInputMask = null!;

    private bool _isInMemory;
    private SaveSystemModel.LockHandle? _saveLockHandle;

    public event Action<bool>? OnMemoryActivityChange;
    public event Action<SaveSystemModel.LockHandle?>? OnSaveLockHandleChanged;

    public TransitionModel EntryTransition => _entryTransition;
    public bool IsExitTransitionReversedEntry => _exitTransitionIsReversedEntry;
    public TransitionModel? ExitTransition => _exitTransition;

    /// <summary>The least time, in seconds, that the screen stays covered.</summary>
    public float TransitionMinimumTime => _transitionMinimumTime;

    public RenderSettingsSnapshot DefaultMemorySnapshot => _defaultMemorySnapshot;
    public BooleanDataModel JournalUIActiveState => _journalUIActiveState;
    public BooleanDataModel InventoryUIActiveState => _inventoryUIActiveState;
    public InputMask BlockAllInputMask => _blockAllInputMask;
    public RenderSettingsSnapshot? PreMemorySnapshot { get; set; }

    public bool IsInMemory
    {
        get => _isInMemory;
        set => Change.Set(ref _isInMemory, value, OnMemoryActivityChange);
    }

    /// <summary>Held from the load to the end, so that no save ever holds a memory in progress.</summary>
    public SaveSystemModel.LockHandle? SaveLockHandle
    {
        get => _saveLockHandle;
        set => Change.Set(ref _saveLockHandle, value, OnSaveLockHandleChanged);
    }
}
