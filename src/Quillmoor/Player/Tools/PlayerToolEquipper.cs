/*
 * Keeps the scene objects of the player's tools in step with the tool inventory and with what he
 * holds. Each tool is looked up by its item model in a stored list. Waking sets every stowed look
 * from the inventory as it stands, and from then on the slot events change one tool at a time
 * while this behaviour is enabled. Equipping and unequipping swap a tool's stowed look for its
 * look in hand. An item without an entry in the list is ignored.
 */
using System.Diagnostics.CodeAnalysis;
using Kestrel.BriskInventory;

namespace Quillmoor.Player;

/// <summary>Shows the player's tools on him: stowed while they are in the tool inventory, in hand while equipped.</summary>
public sealed class PlayerToolEquipper : Behaviour
{
    [Stored] private List<PlayerToolData> _equipableTools = [];
    [Stored] private InventoryModel _toolInventory = null!;

    /// <summary>
    /// Built from the stored inventory on first use and then kept, so _toolInventory must be
    /// assigned before anything asks for it.
    /// </summary>
    private InventoryController Inventory => field ??= new InventoryController(_toolInventory);

    public void EquipItem(ItemModel item) => SetEquipped(item, true);

    public void UnequipItem(ItemModel item) => SetEquipped(item, false);

    /// <summary>Shows every stowed tool that the player owns, or hides them all.</summary>
    public void ToggleAllStoredTools(bool areShown)
    {
        // With areShown true, an owned tool gives true and an unowned one false, so this hides as
        // well as shows. With false, the inventory is not asked.
        foreach (var tool in _equipableTools)
            tool.StoredToolObject?.SetActive(areShown && Inventory.HasItem(tool.ItemDataModel));
    }

    /// <summary>
    /// Takes the first entry whose item matches, so a second entry for the same item would never be
    /// reached.
    /// </summary>
    public bool TryGetToolData(ItemModel item, [NotNullWhen(true)] out PlayerToolData? toolData) =>
        (toolData = _equipableTools.Find(tool => tool.ItemDataModel == item)) is not null;

    protected override void OnWake() => ToggleAllStoredTools(true);

    protected override void OnEnable()
    {
        _toolInventory.Slots.ItemAdded += OnSlotAdded;
        _toolInventory.Slots.ItemRemoved += OnSlotRemoved;
    }

    protected override void OnDisable()
    {
        _toolInventory.Slots.ItemAdded -= OnSlotAdded;
        _toolInventory.Slots.ItemRemoved -= OnSlotRemoved;
    }

    private void OnSlotAdded(InventorySlotModel slot) => ShowStored(slot.Item, true);

    private void OnSlotRemoved(InventorySlotModel slot) => ShowStored(slot.Item, false);

    /// <summary>
    /// Touches the stowed look only; the look in hand changes through SetEquipped alone.
    /// </summary>
    private void ShowStored(ItemModel item, bool isShown)
    {
        if (TryGetToolData(item, out var tool))
            tool.StoredToolObject?.SetActive(isShown);
    }

    private void SetEquipped(ItemModel item, bool isEquipped)
    {
        if (!TryGetToolData(item, out var tool))
            return;

        // The two looks get opposite values, so a tool that has both is never seen twice.
        tool.StoredToolObject?.SetActive(!isEquipped);
        tool.EquippedToolObject?.SetActive(isEquipped);
    }

    /// <summary>A tool and its two looks, either of which may be left out.</summary>
    public sealed class PlayerToolData
    {
        public ItemModel ItemDataModel = null!;
        public SceneObject? StoredToolObject;
        public SceneObject? EquippedToolObject;
    }
}
