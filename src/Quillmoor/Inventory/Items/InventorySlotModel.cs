/*
 * Pairs an item with a quantity and a "new" mark, and offers an event for each so that views can
 * follow a single stack. Under opt-in serialization only the three marked fields are saved, not
 * the properties that wrap them.
 */
namespace Kestrel.BriskInventory;

/// <summary>One stack of an inventory.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class InventorySlotModel
{
    [Stored, JsonProperty] private ItemModel _item = null!;
    [Stored, JsonProperty] private int _quantity;
    [Stored, JsonProperty] private bool _isNew;

    public event Action<InventorySlotModel, ItemModel>? ItemChanged;
    public event Action<InventorySlotModel, int>? QuantityChanged;
    public event Action<InventorySlotModel, bool>? IsNewChanged;

    public ItemModel Item
    {
        get => _item;
        set => Change.Set(this, ref _item, value, ItemChanged);
    }

    public int Quantity
    {
        get => _quantity;
        set => Change.Set(this, ref _quantity, value, QuantityChanged);
    }

    /// <summary>True until the player has looked at the slot.</summary>
    public bool IsNew
    {
        get => _isNew;
        set => Change.Set(this, ref _isNew, value, IsNewChanged);
    }
}

public sealed class InventorySlotController(InventorySlotModel? slot)
{
    /// <summary>
    /// With no slot the assignment is skipped, so callers need not check for null first.
    /// </summary>
    public void SetSlotAsSeen() => slot?.IsNew = false;
}
