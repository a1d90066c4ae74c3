namespace Kestrel;

/// <summary>Names a clock in a form that can be stored. The name is looked up at every use; a missing clock reads as 0.</summary>
public partial struct BriskTime
{
    [Stored] private DeltaTimeType _timeSupplierType;
    [Stored] private string? _timeSupplierName;

    public BriskTime(DeltaTimeType type) : this(type, null)
    {
        if (IsCustom)
            throw new ArgumentException("For custom time suppliers, you must specify it directly.");
    }

    public BriskTime(ITimeSupplier ts) => TimeSupplier = ts ?? throw new ArgumentNullException(nameof(ts));

    public BriskTime(DeltaTimeType type, string? name) =>
        (_timeSupplierType, _timeSupplierName) = (type, type == DeltaTimeType.Custom ? name : null);

    public readonly DeltaTimeType TimeSupplierType => _timeSupplierType;

    public readonly bool IsCustom => _timeSupplierType == DeltaTimeType.Custom;

    public ITimeSupplier? TimeSupplier
    {
        readonly get => GetTime(_timeSupplierType, _timeSupplierName);
        set => (_timeSupplierType, _timeSupplierName) = (GetDeltaType(value), (value as CustomTimeSupplier)?.Id);
    }

    public readonly float Total => TimeSupplier?.Total ?? 0;

    public readonly float Delta => TimeSupplier?.Delta ?? 0;

    public readonly float Scale => TimeSupplier?.Scale ?? 0;

    public readonly double TotalPrecise => TimeSupplier?.TotalPrecise ?? 0;

    /// <summary>The custom clocks that an authoring tool should offer for a field.</summary>
    public class Config(params string[] availableCustomTimeNames) : BriskPropertyAttribute
    {
        public string[] AvailableCustomTimeNames => availableCustomTimeNames;
    }
}
