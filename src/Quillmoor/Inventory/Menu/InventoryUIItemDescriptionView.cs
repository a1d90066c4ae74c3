using Kestrel.BriskInventory;
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Engine.UI;
using Kestrel.Localization;
using Quillmoor.UI.Widgets;

namespace Quillmoor.UI;

/// <summary>The card that names and describes an item. Each lasts for one showing.</summary>
public sealed class InventoryUIItemDescriptionView : Behaviour
{
    [Stored] private LocalizedStringDisplay _itemNameText = null!;
    [Stored] private LocalizedStringDisplay _itemDescriptionText = null!;
    [Stored, FromSameObject] private ScaleTransitionWidget _transitionWidget = null!;
    private ItemModel? _itemModel;

    public RectTransform RectTransform => (RectTransform)Transform;
    public ScaleTransitionWidget TransitionWidget => _transitionWidget;

    public ItemModel? Item
    {
        get => _itemModel;
        set
        {
            if (value == _itemModel)
                return;

            _itemModel = value;
            Show(_itemNameText, value?.NameTextKey);
            Show(_itemDescriptionText, value?.DescriptionTextKey);
        }
    }

    /// <summary>Shrinks the card away and destroys it.</summary>
    internal void Close() => CloseAsync().Forget();

    private static void Show(LocalizedStringDisplay display, LocalizedString? text)
    {
        display.StringReference = text;
        if (text is null)
            display.TextComponent.Text = "";
    }

    // The task also ends when the panel closes mid-way, which the widget's completion event would not report.
    private async Task CloseAsync()
    {
        await _transitionWidget.HideAsync();
        if (this.IsAlive())
            Destroy(SceneObject);
    }
}
