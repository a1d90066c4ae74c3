/*
 * Keeps one item current and the rest in line. A new item takes the free place or waits, and a
 * finished toast brings up the next, or null.
 */
using Kestrel.BriskInventory;

namespace Quillmoor.UI.ItemAcquired;

/// <summary>Gives new items their toasts one after another.</summary>
public sealed class ItemAcquiredSystemController(ItemAcquiredSystemModel model)
{
    public void NotifyItemAcquired(ItemModel? item)
    {
        if (!item.IsAlive())
            return;

        if (model.CurrentItem is null)
            model.CurrentItem = item;
        else
            model.ItemQueue.Add(item);
    }

    public void NotifyItemAcquiredDisplayComplete(ItemModel? item)
    {
        // A report for any item but the current one must not move the queue on.
        if (item is null || item != model.CurrentItem)
            return;

        var next = model.ItemQueue.FirstOrDefault();
        if (next is not null)
            model.ItemQueue.RemoveAt(0);

        model.CurrentItem = next;
    }

    public void Reset() => model.Reset();
}
