/*
 * Turns a quantity added to one inventory into that many separate requests to the toast controller
 * while it is enabled.
 */
using Kestrel.BriskInventory;

namespace Quillmoor.UI.ItemAcquired;

/// <summary>Asks for a toast for each single item that enters an inventory.</summary>
public sealed class ItemAcquiredSystemInventoryView : Behaviour
{
    [Stored] private InventoryModel _inventoryModel = null!;

    private ItemAcquiredSystemController Controller => field ??= new(BriskServiceLocator.Get<ItemAcquiredSystemModel>());

    protected override void OnEnable() => _inventoryModel.OnItemQuantityAdded += OnItemQuantityAdded;

    protected override void OnDisable() => _inventoryModel.OnItemQuantityAdded -= OnItemQuantityAdded;

    private void OnItemQuantityAdded(ItemModel item, int quantity)
    {
        // With nothing showing, a quantity of 3 shows one toast and queues two; zero or less asks
        // for none.
        for (var i = 0; i < quantity; i++)
            Controller.NotifyItemAcquired(item);
    }
}
