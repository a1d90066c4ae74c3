/*
 * Closes the settings toolkit's generic types over ColourProfile. The classes add no members, so
 * their behaviour comes wholly from their bases, and what matters here is that each has a name of
 * its own. Because content refers to those names, renaming or removing a class breaks the content
 * that uses it.
 */
using Kestrel.SettingsToolkit;

namespace Quillmoor.Accessibility;

// Content names a setting, relation or operation by a concrete type. These bind the generic ones to ColourProfile.

public sealed class ColourProfileSingleVariableDataModel : SingleVariableDataModel<ColourProfile>;
/// <summary>
/// ColourProfileSettingProcessorModel returns exactly this type and the variable type above as the
/// ones it supports, so replacing either means changing its overrides too.
/// </summary>
public sealed class ColourProfileRelationalSetting : RelationalSetting<ColourProfile>;

/// <summary>
/// The names give the direction, source first and result second: this one goes from a boolean to a
/// profile, and the next goes back.
/// </summary>
public sealed class BoolToColourProfileEqualsRelation : BoolToEnumEqualsRelation<ColourProfile>;
public sealed class ColourProfileToBoolEqualsRelation : EnumToBoolEqualsRelation<ColourProfile>;
public sealed class ColourProfileToColourProfileRelation : EnumToEnumRelation<ColourProfile, ColourProfile>;
public sealed class ColourProfileToFloatRelation : EnumToFloatRelation<ColourProfile>;
public sealed class ColourProfileToIntRelation : EnumToIntRelation<ColourProfile>;
public sealed class FloatToColourProfileOperationSequenceRelation : FloatToXOperationSequenceRelation<ColourProfile>;
public sealed class IntToColourProfileOperationSequenceRelation : IntToXOperationSequenceRelation<ColourProfile>;

/// <summary>
/// These six comparisons for floats mirror the six for whole numbers below. One added to either set
/// needs a twin in the other if both kinds of number are to offer the same choices.
/// </summary>
public sealed class FloatColourProfileEqualsOperation : FloatEquals<ColourProfile>;
public sealed class FloatColourProfileNotEqualToOperation : FloatNotEqualTo<ColourProfile>;
public sealed class FloatColourProfileLessThanOperation : FloatLessThan<ColourProfile>;
public sealed class FloatColourProfileGreaterThanOperation : FloatGreaterThan<ColourProfile>;
public sealed class FloatColourProfileLessThanOrEqualToOperation : FloatLessThanOrEqualTo<ColourProfile>;
public sealed class FloatColourProfileGreaterThanOrEqualToOperation : FloatGreaterThanOrEqualTo<ColourProfile>;

public sealed class IntColourProfileEqualsOperation : IntEquals<ColourProfile>;
public sealed class IntColourProfileNotEqualToOperation : IntNotEqualTo<ColourProfile>;
public sealed class IntColourProfileLessThanOperation : IntLessThan<ColourProfile>;
public sealed class IntColourProfileGreaterThanOperation : IntGreaterThan<ColourProfile>;
public sealed class IntColourProfileLessThanOrEqualToOperation : IntLessThanOrEqualTo<ColourProfile>;
public sealed class IntColourProfileGreaterThanOrEqualToOperation : IntGreaterThanOrEqualTo<ColourProfile>;
