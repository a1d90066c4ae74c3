using Kestrel.BriskInventory;
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;

namespace Quillmoor.HUD;

/// <summary>Shows how much of a currency the player holds.</summary>
public sealed class StaticCurrencyWidget : Behaviour
{
    [Stored] private CurrencyModel _currencyModel = null!;
    [Stored, FromSameObject] private TextLabel _textField = null!;

    protected override void OnEnable()
    {
        _currencyModel.AmountChanged += ShowAmount;

        // On every enable, not just the first: else a change made while it was off would leave a stale amount up.
        ShowAmount(_currencyModel, _currencyModel.Amount);
    }

    protected override void OnDisable() => _currencyModel.AmountChanged -= ShowAmount;

    private void ShowAmount(CurrencyModel currency, int amount) => _textField.Text = amount.ToString();
}

/// <summary>Shows how many of an item have been found, out of a full stack: "3/5".</summary>
public sealed class UIWidgetInventoryItemCounter : Behaviour
{
    [Stored] private InventoryModel _targetInventory = null!;
    [Stored] private ItemModel _targetItem = null!;
    [Stored, FromSameObject] private TextLabel _counter = null!;

    private (int Count, int Maximum)? _shown;

    private InventoryController InventoryController => field ??= new InventoryController(_targetInventory);

    protected override void OnUpdate()
    {
        var (count, maximum) = (InventoryController.GetItemCount(_targetItem), _targetItem.MaxStackSize);
        if (Change.Set(ref _shown, (count, maximum)))
            _counter.Text = $"{count}/{maximum}";
    }
}

/// <summary>Marks where a frame-rate readout goes. The game ships without one.</summary>
public sealed class FPSCounter : Behaviour;
