/*
 * Lets a graph change an inventory, with one node per kind of change. On Initialise a node reads
 * its shared variables, builds the matching action from their values and hands it to the inherited
 * PerformAndComplete. The nodes never touch the inventory themselves; that is left to the action
 * and its controller.
 */
namespace Kestrel.BriskInventory;

/// <summary>Puts items into an inventory.</summary>
[OneLine("inventory", "item", "quantity")]
public sealed class AddItemNode : SingleOutputNode
{
    [Stored] private SharedInventoryModel _inventory = new();
    [Stored] private SharedItemModel _item = new();
    /// <summary>
    /// Starts at one, so a node whose quantity is left alone adds a single item.
    /// </summary>
    [Stored] private SharedInt _quantity = 1;

    /// <summary>
    /// Reads the values here, once: if the shared quantity goes from 3 to 5 afterwards, this action
    /// still adds 3.
    /// </summary>
    public override void Initialise() => PerformAndComplete(new AddItemAction(_inventory.Value, _item.Value, _quantity.Value));
}

/// <summary>Takes items out of an inventory.</summary>
[OneLine("inventory", "item", "quantity")]
public sealed class RemoveItemNode : SingleOutputNode
{
    [Stored] private SharedInventoryModel _inventory = new();
    [Stored] private SharedItemModel _item = new();
    [Stored] private SharedInt _quantity = 1;

    public override void Initialise() => PerformAndComplete(new RemoveItemAction(_inventory.Value, _item.Value, _quantity.Value));
}

/// <summary>Takes every stack of one item out of an inventory.</summary>
[OneLine("inventory", "item")]
public sealed class RemoveAllOfItemNode : SingleOutputNode
{
    [Stored] private SharedInventoryModel _inventory = new();
    [Stored] private SharedItemModel _item = new();

    public override void Initialise() => PerformAndComplete(new RemoveAllOfItemAction(_inventory.Value, _item.Value));
}

/// <summary>Empties an inventory.</summary>
[OneLine("inventory")]
public sealed class ClearInventoryNode : SingleOutputNode
{
    [Stored] private SharedInventoryModel _inventory = new();

    public override void Initialise() => PerformAndComplete(new ClearInventoryAction(_inventory.Value));
}
