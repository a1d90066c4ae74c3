using Kestrel.BriskInventory;

namespace Quillmoor.Player;

/// <summary>A node that moves one of the player's tools between his hand and its place.</summary>
public abstract class ToolNode : InstantNode
{
    [Stored] private SharedSceneObject playerToolEquipperObject = new();
    [Stored] private SharedItemModel itemToEquip = new();

    protected sealed override void Perform()
    {
        if (TryGetComponentOf(playerToolEquipperObject, out PlayerToolEquipper? equipper))
            Perform(equipper, itemToEquip.Value);
    }

    protected abstract void Perform(PlayerToolEquipper equipper, ItemModel item);
}

/// <summary>Puts a tool in the player's hand.</summary>
[OneLine("playerToolEquipperObject", "itemToEquip")]
public sealed class EquipToolNode : ToolNode
{
    protected override void Perform(PlayerToolEquipper equipper, ItemModel item) => equipper.EquipItem(item);
}

/// <summary>Stows a tool again.</summary>
[OneLine("playerToolEquipperObject", "itemToEquip")]
public sealed class UnequipToolNode : ToolNode
{
    protected override void Perform(PlayerToolEquipper equipper, ItemModel item) => equipper.UnequipItem(item);
}
