namespace Kestrel.BriskInventory;

/// <summary>Earns and spends one currency, within its capacity.</summary>
public sealed class CurrencyController(CurrencyModel model)
{
    public enum AddCurrencyFailureReason
    {
        NoCapacity,
    }

    public enum RemoveCurrencyFailureReason
    {
        CannotAffordAmount,
    }

    /// <summary>The currency, how much was added and how much was not.</summary>
    public event Action<CurrencyModel, int, int>? AddCurrencyPartialSuccess;

    public event Action<CurrencyModel, AddCurrencyFailureReason>? AddCurrencyFailed;
    public event Action<CurrencyModel, RemoveCurrencyFailureReason>? RemoveCurrencyFailed;

    public void AddCurrency(int amount, bool addPartialAmountIfCapped)
    {
        // Measured as the room left rather than as amount plus held, which past int.MaxValue would wrap under the cap.
        var room = model.Capacity > 0 ? model.Capacity - model.Amount : int.MaxValue;
        if (room == 0 || (amount > room && !addPartialAmountIfCapped))
        {
            AddCurrencyFailed?.Invoke(model, AddCurrencyFailureReason.NoCapacity);
            return;
        }

        model.Amount += Math.Min(amount, room);
        if (amount > room)
            AddCurrencyPartialSuccess?.Invoke(model, room, amount - room);
    }

    public void RemoveCurrency(int amount)
    {
        if (model.Amount < amount)
            RemoveCurrencyFailed?.Invoke(model, RemoveCurrencyFailureReason.CannotAffordAmount);
        else
            model.Amount -= amount;
    }
}
