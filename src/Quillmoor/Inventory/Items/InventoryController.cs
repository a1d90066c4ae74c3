/*
 * Applies an inventory's rules to requests to add or remove items, and changes the model's slot
 * list to match. Adding checks the item and its categories, tops up the stacks already there, then
 * opens new slots while the rules allow. Removing drains stacks in list order until the quantity
 * is met. Failures and partial results go to this controller's own events, so only its subscribers
 * hear them, while the quantities that AddItem and RemoveItem really moved are reported through
 * the shared model.
 */
namespace Kestrel.BriskInventory;

/// <summary>Adds to and takes from one inventory. What does not fit, or is not there, is reported and never thrown.</summary>
public sealed class InventoryController(InventoryModel model)
{
    public enum AddItemFailureReason
    {
        NullItem,
        DisallowedCategory,
        InsufficientCapacity,
    }

    public enum RemoveItemFailureReason
    {
        NullItem,
        ItemNotInInventory,
    }

    /// <summary>The item, how many were added and how many were not.</summary>
    public event Action<ItemModel, int, int>? AddItemPartialSuccess;

    /// <summary>The item, how many were removed and how many were not.</summary>
    public event Action<ItemModel, int, int>? RemoveItemPartialSuccess;

    public event Action<ItemModel?, AddItemFailureReason>? AddItemFailed;
    public event Action<ItemModel?, RemoveItemFailureReason>? RemoveItemFailed;

    public void AddItem(ItemModel? item, int quantity)
    {
        // An item that fails this test is passed on as null, so listeners are not handed a
        // reference that is no longer alive.
        if (!item.IsAlive())
        {
            Refuse(null, AddItemFailureReason.NullItem, "Add item attempted with null item!");
            return;
        }

        if (!CheckCategories(item))
        {
            Refuse(
                item,
                AddItemFailureReason.DisallowedCategory,
                $"Add item failed due to inventory not allowing item due to categories mismatch: {item.Name}");
            return;
        }

        // The argument runs first, so existing stacks are filled before any slot is opened. With 2
        // slots, a limit of 10 and one stack of 8, adding 15 puts 2 on the old stack and 10 in a
        // new one; 3 remain, so 12 count as added.
        var remaining = FillNewSlots(item, TopUpSlots(item, quantity));
        if (remaining < 1)
        {
            model.ReportAdded(item, quantity);
            return;
        }

        var added = quantity - remaining;
        if (added == 0)
        {
            Refuse(
                item,
                AddItemFailureReason.InsufficientCapacity,
                $"Add item failed due to inventory not having spare capacity: {item.Name}");
            return;
        }

        AddItemPartialSuccess?.Invoke(item, added, remaining);
        model.ReportAdded(item, added);
    }

    public void RemoveItem(ItemModel? item, int quantity)
    {
        if (!item.IsAlive())
        {
            Refuse(null, RemoveItemFailureReason.NullItem, "Remove item attempted with null item!");
            return;
        }

        if (!HasItem(item))
        {
            Refuse(item, RemoveItemFailureReason.ItemNotInInventory, $"Remove item failed due to not existing in inventory: {item.Name}");
            return;
        }

        var remaining = quantity;
        // GetSlotsForItem returns a separate list, which lets the loop remove from model.Slots
        // while walking. Taking 12 from stacks of 10 and 4 drops the first and leaves 2 in the
        // second.
        foreach (var slot in GetSlotsForItem(item))
        {
            var taken = Math.Min(slot.Quantity, remaining);
            // A stack that is used up leaves the list with its Quantity untouched, so no empty
            // stack stays behind and its listeners see a removal, not a change to 0.
            if (taken == slot.Quantity)
                model.Slots.Remove(slot);
            else
                slot.Quantity -= taken;

            remaining -= taken;
            if (remaining == 0)
                break;
        }

        if (remaining > 0)
            RemoveItemPartialSuccess?.Invoke(item, quantity - remaining, remaining);

        // Reports what was really taken: asking for 20 when 14 are held reports 14, after the
        // partial event has given 14 and 6.
        model.ReportRemoved(item, quantity - remaining);
    }

    public void RemoveAllOfItem(ItemModel? item)
    {
        if (!item.IsAlive())
        {
            Refuse(null, RemoveItemFailureReason.NullItem, "Remove all of item attempted with null item!");
            return;
        }

        if (!HasItem(item))
        {
            RemoveItemFailed?.Invoke(item, RemoveItemFailureReason.ItemNotInInventory);
            Log.Warning($"Remove all of item failed due to not existing in inventory: {item.Name}", model);
        }

        // Walks a separate list for the same reason as RemoveItem, and drops whole stacks without
        // touching their quantities.
        foreach (var slot in GetSlotsForItem(item))
            model.Slots.Remove(slot);
    }

    public void ClearInventory() => model.Slots.Clear();

    // Waiting graphs ask these two every frame, so they walk the list without allocating.
    public bool HasItem(ItemModel? item)
    {
        foreach (var slot in model.Slots)
        {
            if (slot.Item == item)
                return true;
        }

        return false;
    }

    public int GetItemCount(ItemModel? item)
    {
        var count = 0;
        foreach (var slot in model.Slots)
            count += slot.Item == item ? slot.Quantity : 0;

        return count;
    }

    /// <summary>
    /// The list is new but the slots in it are the inventory's own, so changing a Quantity here
    /// changes the stored stack. It is empty when nothing matches.
    /// </summary>
    public List<InventorySlotModel> GetSlotsForItem(ItemModel? item) => [.. model.Slots.Where(slot => slot.Item == item)];

    /// <summary>
    /// With categories A and B allowed, an item that has only A passes when any match will do and
    /// fails when all are required. An item without categories passes only if the allowed list is
    /// empty.
    /// </summary>
    public bool CheckCategories(ItemModel item) =>
        model.AllowedCategories.Count == 0
        || (model.MustIncludeAllCategories
            ? model.AllowedCategories.All(item.Categories.Contains)
            : model.AllowedCategories.Any(item.Categories.Contains));

    /// <summary>The stricter of the item's and the inventory's limit; <see cref="int.MaxValue"/> when neither has one.</summary>
    public int GetMaxStackSize(ItemModel item) => Math.Min(AsLimit(model.MaximumStackSize), AsLimit(item.MaxStackSize));

    public bool CanHaveMultipleStacks(ItemModel item) => item.AllowMultipleStacks && model.AllowMultipleStacks;

    /// <summary>
    /// Turning "no limit" into the largest int lets callers use a plain Math.Min or comparison:
    /// limits of 0 and 20 give 20.
    /// </summary>
    private static int AsLimit(int authored) => authored < 1 ? int.MaxValue : authored;

    private int TopUpSlots(ItemModel item, int remaining)
    {
        foreach (var slot in GetSlotsForItem(item))
        {
            // The room left, not held plus added: near int.MaxValue that sum wraps below the limit and the stack goes negative.
            // Measured wide, since with no limit the room of a stack below nothing is past int.MaxValue too.
            var added = (int)Math.Min(remaining, (long)GetMaxStackSize(item) - slot.Quantity);
            slot.Quantity += added;
            remaining -= added;
            if (remaining == 0)
                break;
        }

        return remaining;
    }

    private int FillNewSlots(ItemModel item, int remaining)
    {
        // Capacity and HasItem are tested again on each pass because each pass adds a slot. An
        // item held to one stack therefore gets a single new slot, and none if it already has one;
        // the rest is returned as not placed.
        while (remaining > 0 && model.Slots.Count < AsLimit(model.Capacity) && (CanHaveMultipleStacks(item) || !HasItem(item)))
        {
            var added = Math.Min(remaining, GetMaxStackSize(item));
            // The slot is filled in before it is added, since listeners of the list read its item
            // and quantity at once. Only new stacks are marked new; topping up leaves the mark as
            // it was.
            model.Slots.Add(new InventorySlotModel { Item = item, Quantity = added, IsNew = true });
            remaining -= added;
        }

        return remaining;
    }

    /// <summary>
    /// The type of the reason selects the overload, and with it the event that is raised before the
    /// error is logged.
    /// </summary>
    private void Refuse(ItemModel? item, AddItemFailureReason reason, string message)
    {
        AddItemFailed?.Invoke(item, reason);
        Log.Error(message, model);
    }

    private void Refuse(ItemModel? item, RemoveItemFailureReason reason, string message)
    {
        RemoveItemFailed?.Invoke(item, reason);
        Log.Error(message, model);
    }
}
