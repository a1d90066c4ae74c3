using Kestrel.AddressableData;

namespace Quillmoor.Utilities;

/// <summary>Lists the enumerations whose value names must be translated.</summary>
public abstract class LocalizationAutomationModel : BaseDataModel
{
    public abstract IReadOnlyList<Type> EnumTypes { get; }

    public virtual string EnumTableName => "Enums";
}
