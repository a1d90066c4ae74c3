/*
 * Makes a toast for each item that becomes the model's CurrentItem, and reports its progress to
 * the controller. The end of a toast's stay makes the next item current, which brings a new toast
 * from here, and the end of its hiding destroys it.
 */
using Kestrel.BriskInventory;

namespace Quillmoor.UI.ItemAcquired;

/// <summary>Shows the current item's toast. The next starts while the last is still leaving.</summary>
public sealed class ItemAcquiredSystemView : AddressableDataCallbacks
{
    [Stored] private Transform _targetTransform = null!;
    [Stored] private ItemAcquiredView _itemAcquiredViewTemplate = null!;
    [Stored] private Transform _touchscreenTargetTransform = null!;
    [Stored] private ItemAcquiredView _touchscreenItemAcquiredViewTemplate = null!;
    [Stored] private BooleanDataModel _itemPromptAttraction = null!;

    /// <summary>
    /// Can hold a leaving toast and its successor together, so OnDisable has to clear a list and
    /// not one view.
    /// </summary>
    private readonly List<ItemAcquiredView> _activeViews = [];

    public ItemAcquiredView ItemAcquiredViewTemplate => IsTouch ? _touchscreenItemAcquiredViewTemplate : _itemAcquiredViewTemplate;
    public Transform TargetTransform => IsTouch ? _touchscreenTargetTransform : _targetTransform;

    private ItemAcquiredSystemModel Model => field ??= BriskServiceLocator.Get<ItemAcquiredSystemModel>();
    private ItemAcquiredSystemController Controller => field ??= new ItemAcquiredSystemController(Model);
    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();
    private bool IsTouch => InputUtility.IsTouchscreenActive.Value;

    protected override void OnEnable()
    {
        base.OnEnable();
        Model.OnCurrentItemChanged += OnCurrentItemChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (BriskServiceLocator.HasInstance)
            Model.OnCurrentItemChanged -= OnCurrentItemChanged;

        // Walks a copy, because RemoveToast takes entries out of the list.
        Array.ForEach([.. _activeViews], RemoveToast);

        // A toast cut short never reports back, and its item would hold up every later one.
        Controller.Reset();
        _itemPromptAttraction.Value = false;
    }

    protected override void OnAddressableLoadFinished() => Controller.Reset();

    private void OnCurrentItemChanged(ItemModel? item)
    {
        // Null arrives when the queue has run dry, and needs no toast.
        if (!item.IsAlive())
            return;

        var toast = Instantiate(ItemAcquiredViewTemplate, TargetTransform);
        toast.ItemModel = item;
        toast.OnStayComplete += OnStayComplete;
        toast.OnHideComplete += RemoveToast;
        _activeViews.Add(toast);
        // Comes after the item and both handlers are set, so that no report can be missed.
        toast.Show();
        _itemPromptAttraction.Value = true;
    }

    private void OnStayComplete(ItemAcquiredView toast)
    {
        // Lowered before the report, because the report can start the next toast within the same
        // call and raise it again. The other way round, it would end false with a new toast on
        // screen.
        _itemPromptAttraction.Value = false;
        Controller.NotifyItemAcquiredDisplayComplete(toast.ItemModel);
    }

    private void RemoveToast(ItemAcquiredView toast)
    {
        _activeViews.Remove(toast);
        toast.OnStayComplete -= OnStayComplete;
        toast.OnHideComplete -= RemoveToast;
        Destroy(toast.SceneObject);
    }
}
