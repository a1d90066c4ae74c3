using Kestrel.BriskInventory;
using Kestrel.Engine.Audio;

namespace Quillmoor.UI;

/// <summary>Shows one inventory in a grid of fixed slots, and opens a card beside the slot that the player picks.</summary>
public sealed class InventoryUIMenuView : Behaviour
{
    private readonly Dictionary<InventorySlotModel, InventoryUIItemDescriptionView> _slotModelToActiveDescriptionView = [];

    [Stored] private InventoryModel? _inventory;
    [Stored] private InventoryUIItemDescriptionView _itemDescriptionTemplate = null!;
    [Stored] private Transform _itemDescriptionParentTransform = null!;

#pragma warning disable CS0414 // Kept for authors. A card opens on a click or a submit either way; selecting alone never opens one.
    [Stored] private bool _showDescriptionOnSelect = true;
#pragma warning restore CS0414

    [Stored] private SoundEmitter _closeDescriptionEmitter = null!;

    /// <summary>Left empty, these are all the slot views under the grid.</summary>
    [Stored] private List<InventorySlotUIMenuView> _slotViews = [];

    private InventorySlotUIMenuView? _currentlyDescribedSlotModel;

    public bool HasActiveSelection => _currentlyDescribedSlotModel is not null;

    public InventoryModel? Inventory
    {
        get => _inventory;
        set
        {
            if (value == _inventory)
                return;

            RemoveListeners();
            _inventory = value;

            // Only an enabled grid listens: enabling adds the listeners, and twice over one new stack would take two slots.
            if (IsActiveAndEnabled)
                Follow();
            else
                InitialiseSlots();
        }
    }

    /// <summary>Closes the slot's card.</summary>
    /// <returns>Whether that was the card opened last.</returns>
    public bool TryDeselectSlot(InventorySlotUIMenuView? slotView)
    {
        if (slotView?.SlotModel is not { } slot)
            return false;

        // Forgotten at once, so that a card on its way out is neither closed twice nor reopened just to be destroyed.
        if (_slotModelToActiveDescriptionView.Remove(slot, out var card))
        {
            _closeDescriptionEmitter.Play();
            card.Close();
        }

        if (slotView != _currentlyDescribedSlotModel)
            return false;

        _currentlyDescribedSlotModel = null;
        return true;
    }

    public bool TryDeselectCurrentSlot() => TryDeselectSlot(_currentlyDescribedSlotModel);

    public void ClearActiveSelection() => TryDeselectCurrentSlot();

    protected override void OnWake()
    {
        if (_slotViews.Count == 0)
            _slotViews.AddRange(GetComponentsInChildren<InventorySlotUIMenuView>(includeInactive: true));
    }

    protected override void OnEnable() => Follow();

    protected override void OnDisable() => RemoveListeners();

    private void Follow()
    {
        _inventory?.Slots.ItemAdded += OnSlotAdded;
        _inventory?.Slots.ItemRemoved += OnSlotRemoved;
        _inventory?.Slots.ListCleared += ClearAllInventorySlots;
        InitialiseSlots();
    }

    private void RemoveListeners()
    {
        _inventory?.Slots.ItemAdded -= OnSlotAdded;
        _inventory?.Slots.ItemRemoved -= OnSlotRemoved;
        _inventory?.Slots.ListCleared -= ClearAllInventorySlots;
    }

    public void InitialiseSlots()
    {
        ClearAllInventorySlots();
        foreach (var slot in _inventory?.Slots ?? [])
        {
            if (!TryAssign(slot))
                break;
        }
    }

    private void ClearAllInventorySlots() => _slotViews.ForEach(Empty);

    private void OnSlotAdded(InventorySlotModel slot) => TryAssign(slot);

    private void OnSlotRemoved(InventorySlotModel slot)
    {
        if (_slotViews.Find(view => view.SlotModel == slot) is { } holder)
            Empty(holder);
    }

    private bool TryAssign(InventorySlotModel slot)
    {
        if (_slotViews.Find(view => view.SlotModel is null) is not { } free)
        {
            Log.Error("More items to display than there are slots available!", this);
            return false;
        }

        free.SlotModel = slot;
        free.OnDeselected += OnSlotViewDeselected;
        free.OnClicked += OnSlotViewClicked;
        return true;
    }

    private void Empty(InventorySlotUIMenuView slotView)
    {
        // First: an empty view no longer knows its card, which would stay on screen for an item that is gone.
        TryDeselectSlot(slotView);
        slotView.SlotModel = null;
        slotView.OnDeselected -= OnSlotViewDeselected;
        slotView.OnClicked -= OnSlotViewClicked;
    }

    private void OnSlotViewDeselected(InventorySlotUIMenuView slotView) => TryDeselectSlot(slotView);

    private void OnSlotViewClicked(InventorySlotUIMenuView slotView)
    {
        var slot = slotView.SlotModel!;
        new InventorySlotController(slot).SetSlotAsSeen();
        if (!_slotModelToActiveDescriptionView.TryGetValue(slot, out var card))
            _slotModelToActiveDescriptionView[slot] = card = Instantiate(_itemDescriptionTemplate, _itemDescriptionParentTransform);

        card.RectTransform.Position = slotView.DescriptionAnchor.Position;
        card.Item = slot.Item;
        card.TransitionWidget.ShowAsync().Forget();
        _currentlyDescribedSlotModel = slotView;
    }
}
