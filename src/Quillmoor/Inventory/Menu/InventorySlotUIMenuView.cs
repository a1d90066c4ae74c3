/*
 * Shows one inventory stack in a grid cell and passes the cell's select, deselect, click and
 * cancel input on as events with itself as argument. Assigning SlotModel or enabling the view
 * leads to Follow, which subscribes to the stack and its item and draws their present state; later
 * changes arrive through the same Show methods. Disabling drops the subscriptions but keeps the
 * stack, so enabling can pick it up again.
 */
using Kestrel.BriskInventory;
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>One pocket of a grid: a stack's icon, its count from two up, and a badge until it has been looked at.</summary>
public sealed class InventorySlotUIMenuView : Behaviour, ISelectHandler, IDeselectHandler, ICancelHandler
{
    [Stored] private Image _itemIcon = null!;
    [Stored] private SceneObject _counterParent = null!;
    [Stored] private TextLabel _counterText = null!;
    [Stored] private SceneObject _newIndicatorParent = null!;
    [Stored] private RectTransform _descriptionAnchor = null!;
    [Stored] private SceneObject _contentParent = null!;
    [Stored, FromSameObject] private Button _button = null!;
    private InventorySlotModel? _slotModel;

    public event Action<InventorySlotUIMenuView>? OnSelected;
    public event Action<InventorySlotUIMenuView>? OnDeselected;
    public event Action<InventorySlotUIMenuView>? OnClicked;
    public event Action<InventorySlotUIMenuView>? OnCanceled;

    /// <summary>
    /// The grid places an item's card at this anchor's position.
    /// </summary>
    public RectTransform DescriptionAnchor => _descriptionAnchor;

    public InventorySlotModel? SlotModel
    {
        get => _slotModel;
        set
        {
            if (value == _slotModel)
                return;

            // Must come before the assignment, because RemoveListeners works on whatever
            // _slotModel holds; afterwards the old stack would go on drawing into this view.
            RemoveListeners();
            _slotModel = value;
            Follow();
        }
    }

    public void OnSelect(UIEventData eventData) => OnSelected?.Invoke(this);

    public void OnDeselect(UIEventData eventData) => OnDeselected?.Invoke(this);

    public void OnCancel(UIEventData eventData) => OnCanceled?.Invoke(this);

    protected override void OnEnable()
    {
        Follow();
        _button.OnClick.AddListener(OnButtonClicked);
    }

    protected override void OnDisable()
    {
        RemoveListeners();
        _button.OnClick.RemoveListener(OnButtonClicked);
    }

    private void Follow()
    {
        // A slot given while the view was switched off is followed already.
        RemoveListeners();
        // An empty cell hides its content and stops here, so the old icon and count need no
        // clearing.
        _contentParent.SetActive(_slotModel is not null);
        if (_slotModel is not { } slot)
            return;

        slot.QuantityChanged += ShowQuantity;
        slot.IsNewChanged += ShowIsNew;
        slot.Item.LargeIconChanged += ShowIcon;
        _itemIcon.SceneObject.SetActive(true);
        // The events tell only of later changes, so the current values are drawn once by calling
        // the handlers directly.
        ShowIcon(slot.Item, slot.Item.LargeIcon);
        ShowIsNew(slot, slot.IsNew);
        ShowQuantity(slot, slot.Quantity);
    }

    /// <summary>
    /// Does nothing without a stack, and removing a handler that is not attached has no effect, so
    /// it can be called repeatedly.
    /// </summary>
    private void RemoveListeners()
    {
        _slotModel?.QuantityChanged -= ShowQuantity;
        _slotModel?.IsNewChanged -= ShowIsNew;
        _slotModel?.Item.LargeIconChanged -= ShowIcon;
    }

    private void OnButtonClicked() => OnClicked?.Invoke(this);

    private void ShowIcon(ItemModel item, Sprite? icon) => _itemIcon.Sprite = icon;

    private void ShowIsNew(InventorySlotModel slot, bool isNew) => _newIndicatorParent.SetActive(isNew);

    private void ShowQuantity(InventorySlotModel slot, int quantity)
    {
        // A quantity of 3 shows "3", while 1 hides the counter. The old text may then stay, since
        // it is rewritten before the counter can matter again.
        _counterParent.SetActive(quantity > 1);
        if (quantity > 1)
            _counterText.Text = quantity.ToString();
    }
}
