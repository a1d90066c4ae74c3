/*
 * Checks the inventory and currency controllers directly on models, without a scene. The
 * controllers change the model they are given; the tests listen to events on both for what was
 * gained, lost or refused, and compare that with the resulting stacks. Quantities reported are
 * those that really changed, not those requested.
 */
using Kestrel.BriskInventory;

namespace Quillmoor.Tests.Inventory;

public class InventoryTests : EngineTest
{
    private readonly ItemModel _peg = new();
    private readonly InventoryModel _bag = new();

    /// <summary>
    /// A stack size or capacity of 0 means no limit. In the first row 3 held take 2 more to fill
    /// the stack of 5, and the other 2 start a new one. In the last, 7 held are cut to 5, so adding
    /// 1 reports -2 and leaves 3 over.
    /// </summary>
    [Theory]
    [InlineData(5, true, 0, 3, 4, new[] { 5, 2 }, 4)]   // tops up, then starts a new stack
    [InlineData(5, false, 0, 0, 12, new[] { 5 }, 5)]    // one stack only
    [InlineData(5, true, 2, 0, 12, new[] { 5, 5 }, 10)] // out of slots
    [InlineData(0, true, 0, 3, 900, new[] { 903 }, 900)] // no limit anywhere
    [InlineData(9, false, 0, 7, 1, new[] { 5 }, -2, 5)]  // a stack over a lowered limit is cut, and the net change reported
    public void Adding_fills_stacks_and_reports_what_fitted(
        int stackSize, bool manyStacks, int capacity, int held, int added, int[] stacks, int reported, int loweredStackSize = -1)
    {
        (_peg.MaxStackSize, _peg.AllowMultipleStacks, _bag.Capacity) = (stackSize, manyStacks, capacity);
        var controller = new InventoryController(_bag);
        controller.AddItem(_peg, held);
        // The default of -1 leaves the stack size as it was, since 0 already means no limit.
        if (loweredStackSize >= 0)
            _peg.MaxStackSize = loweredStackSize;
        var (gained, leftOver) = (0, 0);
        // Subscribes after the held items went in, so only the second addition is counted.
        _bag.OnItemQuantityAdded += (_, quantity) => gained += quantity;
        controller.AddItemPartialSuccess += (_, _, notAdded) => leftOver = notAdded;

        controller.AddItem(_peg, added);

        Assert.Equal(stacks, _bag.Slots.Select(slot => slot.Quantity));
        Assert.Equal((reported, added - reported), (gained, leftOver));
    }

    [Fact]
    public void A_stack_taken_below_nothing_grows_from_where_it_is_when_nothing_limits_it()
    {
        var controller = new InventoryController(_bag);
        controller.AddItem(_peg, 3);
        controller.AddItem(_peg, -5);

        controller.AddItem(_peg, 1);

        // 3 - 5 gives -2, and adding 1 gives -1. The slot survives below zero, and the addition
        // does not restart from nothing.
        Assert.Equal(-1, Assert.Single(_bag.Slots).Quantity);
    }

    /// <summary>
    /// Ten pegs make two stacks of 5. Removing 7 uses up the first and takes 2 from the second;
    /// removing 12 reports only the 10 there were. Emptied stacks leave the list.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 3 }, 7)]
    [InlineData(5, new[] { 5 }, 5)]
    [InlineData(12, new int[0], 10)]
    public void Removing_empties_the_first_stacks_first(int removed, int[] stacks, int reported)
    {
        _peg.MaxStackSize = 5;
        var controller = new InventoryController(_bag);
        controller.AddItem(_peg, 10);
        var lost = 0;
        _bag.OnItemQuantityRemoved += (_, quantity) => lost += quantity;

        controller.RemoveItem(_peg, removed);

        Assert.Equal(stacks, _bag.Slots.Select(slot => slot.Quantity));
        Assert.Equal(reported, lost);
    }

    [Fact]
    public void What_does_not_belong_or_does_not_fit_is_refused()
    {
        var (tools, mallet) = (new ItemCategory(), new ItemModel { MaxStackSize = 1, AllowMultipleStacks = false });
        mallet.Categories.Add(tools);
        _bag.AllowedCategories.Add(tools);
        var controller = new InventoryController(_bag);
        var reasons = new List<InventoryController.AddItemFailureReason>();
        controller.AddItemFailed += (_, reason) => reasons.Add(reason);

        // The null item, the peg without an allowed category and the second mallet are refused in
        // turn; the first mallet fits.
        foreach (var item in new[] { null, _peg, mallet, mallet })
            controller.AddItem(item, 1);

        // Compares with the whole enum in value order, so a new failure reason breaks this test
        // until a case for it is added.
        Assert.Equal(Enum.GetValues<InventoryController.AddItemFailureReason>(), reasons);
        Assert.Same(mallet, Assert.Single(_bag.Slots).Item);
        ExpectError("Add item");
    }

    [Theory]
    [InlineData(50, 0, 5, false, 5)]
    [InlineData(50, 48, 5, true, 50)]  // tops up to the cap
    [InlineData(50, 48, 5, false, 48)] // all or nothing
    [InlineData(0, 48, 5, false, 53)]  // lifting the cap keeps what was held
    [InlineData(99, 120, 0, false, 99)] // setting the same cap again still holds the amount to it
    public void Adding_currency_respects_the_cap(int capacity, int held, int added, bool allowPartial, int expected)
    {
        var purse = new CurrencyModel { Capacity = 99, Amount = held };
        // Set apart from the initializer so that the cap changes, or is set again, with money
        // already in the purse.
        purse.Capacity = capacity;

        new CurrencyController(purse).AddCurrency(added, allowPartial);

        Assert.Equal(expected, purse.Amount);
    }
}
