namespace Kestrel.BriskInventory;

/// <summary>Adds to a stat whenever a currency rises above the highest amount seen since this was enabled.</summary>
public sealed class CurrencyTotalCollectedStatTracker : Behaviour
{
    [Stored] private CurrencyModel _currencyModel = null!;
    [Stored] private IntegerSingleVariableDataModel _totalCollectedStat = null!;

    private int _highestAmount;

    protected override void OnEnable()
    {
        _highestAmount = _currencyModel.Amount;
        _currencyModel.AmountChanged += OnAmountChanged;
    }

    protected override void OnDisable() => _currencyModel.AmountChanged -= OnAmountChanged;

    private void OnAmountChanged(CurrencyModel currency, int amount)
    {
        if (amount <= _highestAmount)
            return;

        _totalCollectedStat.Value += amount - _highestAmount;
        _highestAmount = amount;
    }
}
