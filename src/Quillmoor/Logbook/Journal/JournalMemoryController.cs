using Kestrel.InputSystem;
using Quillmoor.Memories;
using Quillmoor.UI;

namespace Quillmoor.Logbook;

/// <summary>Counts droplets towards a journal entry, and starts its memory.</summary>
public sealed class JournalMemoryController(JournalMemoryModel model)
{
    public event Action<SpendDropletsFailureReason>? OnSpendDropletsOnMemoryFailed;

    public enum SpendDropletsFailureReason
    {
        MemoryNotAvailable,
        MemoryAlreadyUnlocked,
        NotEnoughDropletsAvailable,
    }

    public bool IsMemoryUnlocked() => model.IsMemoryUnlocked;

    public bool IsMemoryAvailable() => model.IsMemoryAvailable;

    public bool IsMemoryComplete() => model.MemoryModel is { IsComplete: true };

    /// <param name="amount">All the droplets that the player holds, and keeps.</param>
    public void SpendDropletsOnMemory(int amount)
    {
        if (!model.IsMemoryAvailable)
        {
            OnSpendDropletsOnMemoryFailed?.Invoke(SpendDropletsFailureReason.MemoryNotAvailable);
            return;
        }

        if (model.IsMemoryUnlocked)
        {
            OnSpendDropletsOnMemoryFailed?.Invoke(SpendDropletsFailureReason.MemoryAlreadyUnlocked);
            return;
        }

        model.CurrentDropletCount = Math.Min(amount, model.TargetDropletCount);
        if (model.CurrentDropletCount == model.TargetDropletCount)
            model.IsMemoryUnlocked = true;
    }

    public async Task StartMemory()
    {
        if (model.MemoryModel is not { } memory)
            return;

        var input = BriskServiceLocator.Get<InputManager>();
        var blockAll = BriskServiceLocator.Get<MemorySystemModel>().BlockAllInputMask;
        input.ApplyInputMask(blockAll);
        try
        {
            await MenuServiceController.ForService().HideAllGameMenus();
            await new MemoryController(memory).LoadMemory();
        }
        finally
        {
            // A memory that starts lifts the mask itself. One that fails or is refused would leave the player without controls.
            input.RemoveInputMask(blockAll);
        }
    }
}
