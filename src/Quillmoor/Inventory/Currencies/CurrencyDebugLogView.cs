/*
 * Listens to a currency model while enabled and turns its amount, name key, description key and
 * large icon events into debug log lines. Each handler only picks a label, and Report joins it to
 * the model's name and the new value.
 */
using Kestrel.Engine.Rendering;
using Quillmoor;

namespace Kestrel.BriskInventory;

/// <summary>Reports every change of a currency to the game's debug log.</summary>
public sealed class CurrencyDebugLogView : BaseView<CurrencyModel>
{
    protected override void OnEnable()
    {
        Model.AmountChanged += OnAmountChanged;
        Model.NameTextKeyChanged += OnNameChanged;
        Model.DescriptionTextKeyChanged += OnDescriptionChanged;
        Model.LargeIconChanged += OnIconChanged;
    }

    protected override void OnDisable()
    {
        Model.AmountChanged -= OnAmountChanged;
        Model.NameTextKeyChanged -= OnNameChanged;
        Model.DescriptionTextKeyChanged -= OnDescriptionChanged;
        Model.LargeIconChanged -= OnIconChanged;
    }

    private void OnAmountChanged(CurrencyModel currency, int amount) => Report("Currency change for ", amount);

    private void OnNameChanged(CurrencyModel currency, string key) => Report("Name Text Key change for ", key);

    private void OnDescriptionChanged(CurrencyModel currency, string key) => Report("Description Text Key change for ", key);

    private void OnIconChanged(CurrencyModel currency, Sprite? icon) => Report("Large Icon change for ", icon);

    /// <summary>
    /// The value is taken as an object so that numbers, keys and icons share one path. A null icon
    /// leaves nothing after the colon, and an amount of 5 ends the line with ": 5".
    /// </summary>
    private void Report(string what, object? value) => QuillmoorDebugLog.DebugLog($"{what}{Model.Name}: {value}", this);
}
