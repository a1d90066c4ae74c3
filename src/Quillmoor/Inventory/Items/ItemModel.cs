/*
 * Describes a kind of item: its categories, stacking rules, texts and icon. Stacks refer to it and
 * hold the quantities themselves, so one instance can stand behind several stacks, and a change of
 * its icon reaches each slot view that follows it. InventoryController weighs its stacking rules
 * against those of the inventory.
 */
using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;

namespace Kestrel.BriskInventory;

/// <summary>Something that can be carried. Who holds how many is kept by the inventories.</summary>
public sealed class ItemModel : BaseDataModel
{
    [Stored] private ReactiveList<ItemCategory> _categories = [];
    [Stored] private int _maxStackSize;
    [Stored] private bool _allowMultipleStacks = true;
    [Stored] private LocalizedString _nameTextKey = new();
    [Stored] private LocalizedString _descriptionTextKey = new();
    [Stored] private Sprite? _largeIcon;

    public event Action<ItemModel, int>? MaxStackSizeChanged;
    public event Action<ItemModel, bool>? AllowMultipleStacksChanged;
    public event Action<ItemModel, LocalizedString>? NameTextKeyChanged;
    public event Action<ItemModel, LocalizedString>? DescriptionTextKeyChanged;
    public event Action<ItemModel, Sprite?>? LargeIconChanged;

    /// <summary>
    /// Checked against the inventory's allowed categories when the item is added; stacks already
    /// held are not checked again.
    /// </summary>
    public ReactiveList<ItemCategory> Categories => _categories;

    /// <summary>0 is unlimited.</summary>
    public int MaxStackSize
    {
        get => _maxStackSize;
        // The smaller of this and the inventory's limit applies, so 5 here and 20 there gives
        // stacks of 5.
        set => Change.Set(this, ref _maxStackSize, value, MaxStackSizeChanged);
    }

    public bool AllowMultipleStacks
    {
        get => _allowMultipleStacks;
        // Has effect only together with the inventory's own setting: if either is off, the item is
        // kept to one stack.
        set => Change.Set(this, ref _allowMultipleStacks, value, AllowMultipleStacksChanged);
    }

    public LocalizedString NameTextKey
    {
        get => _nameTextKey;
        set => Change.Set(this, ref _nameTextKey, value, NameTextKeyChanged);
    }

    public LocalizedString DescriptionTextKey
    {
        get => _descriptionTextKey;
        set => Change.Set(this, ref _descriptionTextKey, value, DescriptionTextKeyChanged);
    }

    public Sprite? LargeIcon
    {
        get => _largeIcon;
        set => Change.Set(this, ref _largeIcon, value, LargeIconChanged);
    }
}

public sealed class SharedItemModel : SharedVariable<ItemModel>;
