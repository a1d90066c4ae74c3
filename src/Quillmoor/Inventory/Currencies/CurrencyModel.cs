/*
 * Holds one currency's amount, cap and display data; each setter hands its field, the new value
 * and the matching event to Change.Set. The Amount setter does not look at the cap.
 * CurrencyController checks it when adding, and the Capacity setter applies it when the cap itself
 * changes.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.BriskInventory;

/// <summary>A counted amount, such as the player's droplets. Change it through a <see cref="CurrencyController"/>.</summary>
public sealed class CurrencyModel : BaseDataModel
{
    [Stored] private int _initialAmount;
    [Stored, JsonProperty] private int _amount;
    [Stored] private int _capacity;
    [Stored] private string _nameTextKey = "";
    [Stored] private string _descriptionTextKey = "";
    [Stored] private Sprite? _largeIcon;

    public event Action<CurrencyModel, int>? AmountChanged;
    public event Action<CurrencyModel, int>? CapacityChanged;
    public event Action<CurrencyModel, string>? NameTextKeyChanged;
    public event Action<CurrencyModel, string>? DescriptionTextKeyChanged;
    public event Action<CurrencyModel, Sprite?>? LargeIconChanged;

    public int Amount
    {
        get => _amount;
        set => Change.Set(this, ref _amount, value, AmountChanged);
    }

    /// <summary>0 is unlimited. Lowering it below the amount lowers the amount too.</summary>
    public int Capacity
    {
        get => _capacity;
        set
        {
            // The cap is stored first because the clamp below reads it. A negative value becomes
            // 0, which means no cap and skips the clamp. A cap of 50 set over an amount of 80
            // brings the amount down to 50.
            Change.Set(this, ref _capacity, Math.Max(value, 0), CapacityChanged);
            if (_capacity > 0)
                Amount = Math.Min(Amount, _capacity);
        }
    }

    public string NameTextKey
    {
        get => _nameTextKey;
        set => Change.Set(this, ref _nameTextKey, value, NameTextKeyChanged);
    }

    public string DescriptionTextKey
    {
        get => _descriptionTextKey;
        set => Change.Set(this, ref _descriptionTextKey, value, DescriptionTextKeyChanged);
    }

    public Sprite? LargeIcon
    {
        get => _largeIcon;
        set => Change.Set(this, ref _largeIcon, value, LargeIconChanged);
    }

    /// <summary>
    /// Writes the field and not the property, so the reset does not go through AmountChanged.
    /// </summary>
    public override void ResetAfterPlayInEditor() => _amount = _initialAmount;
}

public sealed class SharedCurrencyModel : SharedVariable<CurrencyModel>;
