namespace Kestrel.BriskInventory;

/// <summary>A condition on one item of an inventory. It keeps to the inventory that it was first asked about.</summary>
public abstract class InventoryItemRequirement : DataRequirement
{
    [Stored] private SharedInventoryModel _inventory = new();
    [Stored] private SharedItemModel _item = new();

    protected InventoryController Inventory => field ??= new InventoryController(_inventory.Value);

    protected ItemModel Item => _item.Value;

    public override void ValidateRequirement(EngineObject context)
    {
        RequireAssigned(context, $"{GetType().Name} _inventory is null", _inventory);
        RequireAssigned(context, $"{GetType().Name} _item is null", _item);
    }
}

/// <summary>Holds while the inventory has any of the item.</summary>
[OneLine("inventory", "item")]
public sealed class InventoryHasItemTypeDataRequirement : InventoryItemRequirement
{
    public override bool IsValid() => Inventory.HasItem(Item);
}

/// <summary>Holds while the inventory has exactly so many of the item.</summary>
[OneLine("inventory", "item", "amount")]
public sealed class InventoryItemCountRequirement : InventoryItemRequirement
{
    [Stored] private SharedInt _amount = new();

    public override bool IsValid() => Inventory.GetItemCount(Item) == _amount.Value;
}
