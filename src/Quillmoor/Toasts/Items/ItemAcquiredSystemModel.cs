using Kestrel.BriskInventory;

namespace Quillmoor.UI.ItemAcquired;

/// <summary>The item whose toast is showing, and those waiting for theirs.</summary>
public sealed class ItemAcquiredSystemModel : BriskServiceModel
{
    private ItemModel? _currentItem;

    public event Action<ItemModel?>? OnCurrentItemChanged;

    public ReactiveList<ItemModel> ItemQueue { get; } = [];

    /// <summary>Every write is announced, so that two of a kind get a toast each.</summary>
    public ItemModel? CurrentItem
    {
        get => _currentItem;
        internal set
        {
            _currentItem = value;
            OnCurrentItemChanged?.Invoke(value);
        }
    }

    public void Reset()
    {
        _currentItem = null;
        ItemQueue.Clear();
    }

    public override void ResetAfterPlayInEditor() => Reset();
}
