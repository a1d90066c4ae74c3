/*
 * Gives the generic setting, relation and operation types closed, named forms for quality levels.
 * With no bodies of their own, the classes differ only in the base they close.
 * QualityLevelProcessingModel refers to the plain and relational settings by type.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

// Content names a setting, relation or operation by a concrete type. These bind the generic ones to QualityLevel.

public sealed class QualityLevelSingleVariableDataModel : SingleVariableDataModel<QualityLevel>;
public sealed class QualityLevelRelationalSetting : RelationalSetting<QualityLevel>;

public sealed class BoolToQualityLevelEqualsRelation : BoolToEnumEqualsRelation<QualityLevel>;
public sealed class QualityLevelToBoolEqualsRelation : EnumToBoolEqualsRelation<QualityLevel>;
/// <summary>
/// A level's number is its place in the enumeration: Low 0, Medium 1, High 2, Ultra 3. Reordering
/// the levels changes what existing numbers mean.
/// </summary>
public sealed class QualityLevelToFloatRelation : EnumToFloatRelation<QualityLevel>;
public sealed class QualityLevelToIntRelation : EnumToIntRelation<QualityLevel>;

public sealed class FloatToQualityLevelOperationSequenceRelation : FloatToXOperationSequenceRelation<QualityLevel>;
public sealed class IntToQualityLevelOperationSequenceRelation : IntToXOperationSequenceRelation<QualityLevel>;

/// <summary>
/// The levels are declared from lowest to highest, so comparing by number also compares by quality:
/// High, at 2, is above Medium, at 1.
/// </summary>
public sealed class FloatQualityLevelEqualsOperation : FloatEquals<QualityLevel>;
public sealed class FloatQualityLevelNotEqualToOperation : FloatNotEqualTo<QualityLevel>;
public sealed class FloatQualityLevelLessThanOperation : FloatLessThan<QualityLevel>;
public sealed class FloatQualityLevelGreaterThanOperation : FloatGreaterThan<QualityLevel>;
public sealed class FloatQualityLevelLessThanOrEqualToOperation : FloatLessThanOrEqualTo<QualityLevel>;
public sealed class FloatQualityLevelGreaterThanOrEqualToOperation : FloatGreaterThanOrEqualTo<QualityLevel>;

/// <summary>
/// Repeats the six float comparisons for int, because the bases fix the number's type and leave
/// only the enumeration open.
/// </summary>
public sealed class IntQualityLevelEqualsOperation : IntEquals<QualityLevel>;
public sealed class IntQualityLevelNotEqualToOperation : IntNotEqualTo<QualityLevel>;
public sealed class IntQualityLevelLessThanOperation : IntLessThan<QualityLevel>;
public sealed class IntQualityLevelGreaterThanOperation : IntGreaterThan<QualityLevel>;
public sealed class IntQualityLevelLessThanOrEqualToOperation : IntLessThanOrEqualTo<QualityLevel>;
public sealed class IntQualityLevelGreaterThanOrEqualToOperation : IntGreaterThanOrEqualTo<QualityLevel>;
