/*
 * Wraps each inventory or currency change as an action that can be built first and carried out
 * later. The constructor only captures its arguments. Perform then creates a controller around the
 * captured model and passes the change on, so the rules for stacks and limits stay in the
 * controllers.
 */
namespace Kestrel.BriskInventory;

public sealed class AddItemAction(InventoryModel inventory, ItemModel item, int quantity) : DataAction
{
    public override void Perform() => new InventoryController(inventory).AddItem(item, quantity);
}

public sealed class RemoveItemAction(InventoryModel inventory, ItemModel item, int quantity) : DataAction
{
    public override void Perform() => new InventoryController(inventory).RemoveItem(item, quantity);
}

public sealed class RemoveAllOfItemAction(InventoryModel inventory, ItemModel item) : DataAction
{
    public override void Perform() => new InventoryController(inventory).RemoveAllOfItem(item);
}

public sealed class ClearInventoryAction(InventoryModel inventory) : DataAction
{
    public override void Perform() => new InventoryController(inventory).ClearInventory();
}

public sealed class AddCurrencyAction(CurrencyModel currency, int amount) : DataAction
{
    /// <summary>
    /// Allows a partial add: with room for 30, an amount of 50 adds 30.
    /// </summary>
    public override void Perform() => new CurrencyController(currency).AddCurrency(amount, addPartialAmountIfCapped: true);
}

public sealed class RemoveCurrencyAction(CurrencyModel currency, int amount) : DataAction
{
    public override void Perform() => new CurrencyController(currency).RemoveCurrency(amount);
}
