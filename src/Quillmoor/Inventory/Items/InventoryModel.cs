/*
 * Stores an inventory's stacks and its limits on slots, stack size and categories. The rules are
 * only held here: InventoryController reads them when adding, and changing one does not make its
 * setter touch the stacks already held. Listeners can follow whole stacks through the list's own
 * events, or item quantities through the two events that the controller raises by way of
 * ReportAdded and ReportRemoved.
 */
namespace Kestrel.BriskInventory;

/// <summary>Stacks of items, and the rules for what fits. Change it through an <see cref="InventoryController"/>.</summary>
public sealed class InventoryModel : BaseDataModel
{
    [Stored] private int _capacity;
    [Stored] private int _maxStackSize;
    [Stored] private bool _allowMultipleStacks = true;
    [Stored] private ReactiveList<ItemCategory> _allowedCategories = [];
    [Stored] private bool _mustIncludeAllCategories;
    [Stored, JsonProperty] private ReactiveList<InventorySlotModel> _slots = [];

    public event Action<InventoryModel, int>? CapacityChanged;
    public event Action<InventoryModel, int>? MaxStackSizeChanged;
    public event Action<InventoryModel, bool>? AllowMultipleStacksChanged;
    public event Action<InventoryModel, bool>? MustIncludeAllCategoriesChanged;
    /// <summary>
    /// Carries the total of one AddItem call, however many stacks it was spread over.
    /// </summary>
    public event Action<ItemModel, int>? OnItemQuantityAdded;
    public event Action<ItemModel, int>? OnItemQuantityRemoved;

    /// <summary>The most slots; 0 is unlimited.</summary>
    public int Capacity
    {
        get => _capacity;
        // Stored as given, even when negative; the controller reads anything below 1 as no limit.
        set => Change.Set(this, ref _capacity, value, CapacityChanged);
    }

    /// <summary>0 is unlimited.</summary>
    public int MaximumStackSize
    {
        get => _maxStackSize;
        set => Change.Set(this, ref _maxStackSize, value, MaxStackSizeChanged);
    }

    public bool AllowMultipleStacks
    {
        get => _allowMultipleStacks;
        set => Change.Set(this, ref _allowMultipleStacks, value, AllowMultipleStacksChanged);
    }

    /// <summary>When empty, every item is allowed.</summary>
    public ReactiveList<ItemCategory> AllowedCategories => _allowedCategories;

    public bool MustIncludeAllCategories
    {
        get => _mustIncludeAllCategories;
        set => Change.Set(this, ref _mustIncludeAllCategories, value, MustIncludeAllCategoriesChanged);
    }

    /// <summary>
    /// This is the live list, so adding to it directly skips the limits and categories that the
    /// controller checks.
    /// </summary>
    public ReactiveList<InventorySlotModel> Slots => _slots;

    /// <summary>
    /// Empties the list in place, so those who hold a reference to it keep the same list.
    /// </summary>
    public override void ResetAfterPlayInEditor() => _slots.Clear();

    internal void ReportAdded(ItemModel item, int quantity) => OnItemQuantityAdded?.Invoke(item, quantity);

    internal void ReportRemoved(ItemModel item, int quantity) => OnItemQuantityRemoved?.Invoke(item, quantity);
}

public sealed class SharedInventoryModel : SharedVariable<InventoryModel>;
