using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;

namespace Kestrel.BriskInventory;

/// <summary>A kind of item, by which an inventory decides what it takes.</summary>
public sealed class ItemCategory : DataAsset
{
    public LocalizedString NameTextKey = new();
    public LocalizedString DescriptionTextKey = new();
    public Sprite? LargeIcon;
}
