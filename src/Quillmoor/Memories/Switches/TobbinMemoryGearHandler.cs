/*
 * Listens to the memory system while enabled, and passes each change of memory activity on to the
 * tool equipper and the backpack object.
 */
using Kestrel.Engine.Content;
using Quillmoor.Player;

namespace Quillmoor.Memories;

/// <summary>Takes the player's backpack and tools away for the length of a memory.</summary>
public sealed class TobbinMemoryGearHandler : Behaviour
{
    [Stored] private SceneObject _backpack = null!;
    [Stored, FromSameObject] private PlayerToolEquipper _toolEquipper = null!;

    private MemorySystemModel _memorySystem = null!;

    protected override void OnWake() => _memorySystem = BriskServiceLocator.Get<MemorySystemModel>();

    protected override void OnEnable() => _memorySystem.OnMemoryActivityChange += OnMemoryActivityChange;

    protected override void OnDisable() => _memorySystem.OnMemoryActivityChange -= OnMemoryActivityChange;

    private void OnMemoryActivityChange(bool isInMemory)
    {
        // Both calls take the flag reversed: entering a memory sends true, so the tools and the
        // backpack are both given false, and leaving gives them true.
        _toolEquipper.ToggleAllStoredTools(!isInMemory);
        _backpack.SetActive(!isInMemory);
    }
}
