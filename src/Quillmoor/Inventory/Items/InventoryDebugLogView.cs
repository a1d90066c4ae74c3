/*
 * Follows an inventory's slot list while enabled and logs stacks that are added or removed,
 * changed quantities and a cleared list. A stack gets its quantity handler when it is added and
 * loses it on removal or when the view is disabled.
 */
using Quillmoor;

namespace Kestrel.BriskInventory;

/// <summary>Reports what enters and leaves an inventory to the game's debug log.</summary>
public sealed class InventoryDebugLogView : BaseView<InventoryModel>
{
    private ReactiveList<InventorySlotModel> _slots = [];

    protected override void OnEnable()
    {
        // Kept so that OnDisable detaches from the same list that was subscribed to here, whatever
        // Model returns by then.
        _slots = Model.Slots;
        _slots.ItemAdded += OnSlotAdded;
        _slots.ItemRemoved += OnSlotRemoved;
        _slots.ListCleared += OnCleared;
    }

    protected override void OnDisable()
    {
        _slots.ItemAdded -= OnSlotAdded;
        _slots.ItemRemoved -= OnSlotRemoved;
        _slots.ListCleared -= OnCleared;
        // Removing a handler that is not attached does nothing, so the loop need not know which
        // stacks have one.
        foreach (var slot in _slots)
            slot.QuantityChanged -= OnQuantityChanged;
    }

    private void OnSlotAdded(InventorySlotModel slot)
    {
        Report($"{slot.Item.Name} added to inventory with quantity {slot.Quantity}");
        slot.QuantityChanged += OnQuantityChanged;
    }

    private void OnSlotRemoved(InventorySlotModel slot)
    {
        Report($"{slot.Item.Name} removed from inventory");
        slot.QuantityChanged -= OnQuantityChanged;
    }

    private void OnQuantityChanged(InventorySlotModel slot, int quantity) => Report($"{slot.Item.Name} amount changed to {quantity}");

    private void OnCleared() => Report("Inventory cleared");

    private void Report(string text) => QuillmoorDebugLog.DebugLog($"{Model.Name}: {text}", this);
}
