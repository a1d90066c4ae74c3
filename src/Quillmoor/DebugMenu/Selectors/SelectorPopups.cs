using Kestrel.BriskInventory;
using Quillmoor.Saving;

namespace Quillmoor.DebugMenu;

/// <summary>Lists the groups of data models.</summary>
public sealed class DataModelCategorySelector : DataModelSettingPopup<DataModelGroupModel>
{
    protected override void OnEnable() => GenerateList(DebugHandlerModel.DataModelGroups);
}

/// <summary>Lists the data models of the picked group.</summary>
public sealed class DataModelSelector : DataModelSettingPopup<BaseDataModel>
{
    protected override void OnEnable()
    {
        if (DebugHandlerModel.DataModelCategorySelector.CurrentSelection is DataModelGroupModel group)
            GenerateList(group.DataModels).Forget();
    }
}

/// <summary>Lists the inventories.</summary>
public sealed class InventoryModelSelectorPopup : DataModelSettingPopup<InventoryModel>
{
    protected override void OnEnable() => GenerateList(DebugHandlerModel.AllInventoriesRefs).Forget();
}

/// <summary>Lists the item categories, once something has loaded them.</summary>
public sealed class ItemCategoryModelSelectorPopup : DataModelSettingPopup<ItemCategory>
{
    protected override void OnEnable()
    {
        if (DebugHandlerModel.AreAssetsLoaded)
            GenerateList(DebugHandlerModel.AllItemCategories);
    }
}

/// <summary>Lists the items of the picked category, or all of them.</summary>
public sealed class ItemModelSelectorPopup : DataModelSettingPopup<ItemModel>
{
    [Stored] private ModelSelectorModel? _categorySelectorModel;
    [Stored] private ItemCategory? _allItemsCategory;

    protected override void OnEnable() => GenerateList(DebugHandlerModel.AllItemsRefs, IsInPickedCategory).Forget();

    private bool IsInPickedCategory(ItemModel item) => _categorySelectorModel?.CurrentSelection is not { } picked
        || picked == _allItemsCategory
        || (picked is ItemCategory category && item.Categories.Contains(category));
}

/// <summary>Lists the player starts.</summary>
public sealed class PlayerStartSelectorPopup : DataModelSettingPopup<PlayerStartModel>
{
    protected override void OnEnable() => GenerateList(BriskServiceLocator.Get<PlayerStartSystemModel>().StartsInPreferenceOrder);
}

/// <summary>Lists the save profiles.</summary>
public sealed class SaveProfileSelectorPopup : DataModelSettingPopup<SaveProfileModel>
{
    protected override void OnEnable() => GenerateList(BriskServiceLocator.Get<SaveSystemModel>().Profiles);
}
