namespace Kestrel.BriskInventory;

/// <summary>Adds to a currency, as far as it has room.</summary>
[OneLine("currency", "amount")]
public sealed class AddCurrencyNode : SingleOutputNode
{
    [Stored] private SharedCurrencyModel _currency = new();
    [Stored] private SharedInt _amount = new();

    public override void Initialise() => PerformAndComplete(new AddCurrencyAction(_currency.Value, _amount.Value));
}

/// <summary>Spends a currency, if there is enough of it.</summary>
[OneLine("currency", "amount")]
public sealed class RemoveCurrencyNode : SingleOutputNode
{
    [Stored] private SharedCurrencyModel _currency = new();
    [Stored] private SharedInt _amount = new();

    public override void Initialise() => PerformAndComplete(new RemoveCurrencyAction(_currency.Value, _amount.Value));
}
