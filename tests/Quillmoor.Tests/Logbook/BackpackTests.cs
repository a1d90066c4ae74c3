/*
 * Checks the inventory panel in the logbook: item cards, "New" badges, and how grids and pockets
 * follow their models. Most tests stock the player's tool inventory, open the panel with a key and
 * compare the texts or slot models of the pockets. Models are also changed while views are
 * switched off, because a view must show its new model even then.
 */
using Kestrel.BriskInventory;
using Kestrel.Engine.Input;
using Quillmoor.UI;

namespace Quillmoor.Tests.Logbook;

public sealed class BackpackTests : LogbookTest
{
    /// <summary>
    /// A fresh controller for each use is enough, as the contents live in the player's model.
    /// </summary>
    private static InventoryController Tools => new(PlayerModel.ToolInventory);
    private static InventoryUIItemDescriptionView? Card => World.Find<InventoryUIItemDescriptionView>();
    private static List<InventorySlotUIMenuView> Pockets => [.. World.FindAll<InventorySlotUIMenuView>()];

    [Fact]
    public void Looking_at_an_item_clears_its_badge_and_cancel_closes_the_card_before_the_panel()
    {
        OpenWith("Shovel");
        Assert.Equal(["New"], TextsUnder(Pockets[0]));

        Press(Key.Enter);
        Assert.Equal("Shovel", TextsUnder(Card!)[0]);
        Assert.Empty(TextsUnder(Pockets[0]));

        Press(Key.Escape);
        // The first cancel closes only the card, so one menu is still open; the second closes the
        // panel.
        Assert.Equal((null, 1), (Card, OpenMenus));

        Press(Key.Escape);
        Assert.Equal(0, OpenMenus);
    }

    [Fact]
    public void A_removed_item_takes_its_card_with_it_and_leaves_a_gap_for_the_next()
    {
        OpenWith("Shovel", "Mallet");
        Press(Key.Enter);

        Tools.RemoveAllOfItem(Tool("Shovel"));
        RunSeconds(0.5);
        // The hatchet takes the first pocket, which the shovel left empty, and the mallet stays in
        // the second instead of moving up.
        Tools.AddItem(Tool("Hatchet"), 1);

        Assert.Null(Card);
        Assert.Equal(["Hatchet", "Mallet", null], Pockets.Take(3).Select(pocket => pocket.SlotModel?.Item.Name));
    }

    [Fact]
    public void A_grid_switched_off_shows_another_inventory_at_once_and_gives_each_later_stack_one_slot()
    {
        OpenWith("Shovel");
        var grid = World.FindAll<InventoryUIMenuView>().First(grid => grid.Inventory == PlayerModel.ToolInventory);
        // Collected before the grid is switched off, inactive ones included, so the same pockets
        // can be checked throughout.
        var pockets = grid.GetComponentsInChildren<InventorySlotUIMenuView>(includeInactive: true);

        grid.Enabled = false;
        grid.Inventory = PlayerModel.ItemInventory;
        Assert.All(pockets, pocket => Assert.Null(pocket.SlotModel));

        grid.Enabled = true;
        PlayerModel.ItemInventory.Slots.Add(new InventorySlotModel { Item = Tool("Mallet"), Quantity = 1 });
        // Exactly one pocket may take the stack. A grid that listened twice after being switched
        // back on would place it twice.
        Assert.Single(pockets, pocket => pocket.SlotModel is not null);
    }

    [Fact]
    public void A_pocket_switched_off_shows_a_stack_at_once_and_follows_it()
    {
        OpenWith("Shovel");
        // The shovel fills the first pocket, so this one starts empty.
        var pocket = Pockets[1];
        var stack = new InventorySlotModel { Item = Tool("Mallet"), Quantity = 3, IsNew = true };

        pocket.Enabled = false;
        pocket.SlotModel = stack;
        Assert.Equal(["3", "New"], TextsUnder(pocket));

        stack.Quantity = 7;
        stack.IsNew = false;
        Assert.Equal(["7"], TextsUnder(pocket));

        pocket.SlotModel = null;
        Assert.Empty(TextsUnder(pocket));
    }

    [Fact]
    public void Stacks_are_counted_from_two_and_too_many_are_reported_once()
    {
        EnterWorld();
        // Quantities 1 to 26 meet 24 pockets. A single item shows no number and the last two
        // stacks find no room, which leaves the labels 2 to 24. The stacks are not new, so no
        // badge mixes with the numbers.
        for (var quantity = 1; quantity <= 26; quantity++)
            PlayerModel.ItemInventory.Slots.Add(new InventorySlotModel { Item = Tool("Mallet"), Quantity = quantity, IsNew = false });

        Press(Key.I);

        ExpectError("More items to display than there are slots available!");
        Assert.Equal(Enumerable.Range(2, 23).Select(quantity => $"{quantity}"), Pockets.SelectMany(TextsUnder));
    }

    private static ItemModel Tool(string name) => Asset<ItemModel>($"Items/Tools/{name}");

    /// <summary>
    /// Stocks the inventory before opening the panel, so the tools fill the pockets in the order
    /// given.
    /// </summary>
    private void OpenWith(params string[] tools)
    {
        EnterWorld();
        foreach (var tool in tools)
            Tools.AddItem(Tool(tool), 1);

        Press(Key.I);
    }
}
