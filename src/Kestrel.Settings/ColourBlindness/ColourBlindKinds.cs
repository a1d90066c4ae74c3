/*
 * Gives the generic setting, relation and operation types closed, named forms for colour-blindness
 * modes. The classes have no bodies, so their behaviour comes wholly from their bases, and a
 * change there reaches every one of them. Their names matter to content, so renaming one can break
 * what refers to it.
 */
using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

// Content names a setting, relation or operation by a concrete type. These bind the generic ones to ColourBlindMode.

public sealed class ColourBlindSingleVariableDataModel : SingleVariableDataModel<ColourBlindMode>;
public sealed class ColourBlindRelationalSetting : RelationalSetting<ColourBlindMode>;

public sealed class BoolToColourBlindEqualsRelation : BoolToEnumEqualsRelation<ColourBlindMode>;
public sealed class ColourBlindToBoolEqualsRelation : EnumToBoolEqualsRelation<ColourBlindMode>;
/// <summary>
/// A mode's number is its place in the enumeration, from Normal at 0 to Achromatomaly at 8.
/// Inserting a mode in the middle shifts the numbers after it.
/// </summary>
public sealed class ColourBlindToFloatRelation : EnumToFloatRelation<ColourBlindMode>;
public sealed class ColourBlindToIntRelation : EnumToIntRelation<ColourBlindMode>;

public sealed class FloatToColourBlindOperationSequenceRelation : FloatToXOperationSequenceRelation<ColourBlindMode>;
public sealed class IntToColourBlindOperationSequenceRelation : IntToXOperationSequenceRelation<ColourBlindMode>;

/// <summary>
/// The float and int comparisons have separate generic bases, so a new kind of comparison needs a
/// class in each group. Less and greater have no meaning for colour vision itself; modes have only
/// their numbers to be ordered by.
/// </summary>
public sealed class FloatColourBlindEqualsOperation : FloatEquals<ColourBlindMode>;
public sealed class FloatColourBlindNotEqualToOperation : FloatNotEqualTo<ColourBlindMode>;
public sealed class FloatColourBlindLessThanOperation : FloatLessThan<ColourBlindMode>;
public sealed class FloatColourBlindGreaterThanOperation : FloatGreaterThan<ColourBlindMode>;
public sealed class FloatColourBlindLessThanOrEqualToOperation : FloatLessThanOrEqualTo<ColourBlindMode>;
public sealed class FloatColourBlindGreaterThanOrEqualToOperation : FloatGreaterThanOrEqualTo<ColourBlindMode>;

public sealed class IntColourBlindEqualsOperation : IntEquals<ColourBlindMode>;
public sealed class IntColourBlindNotEqualToOperation : IntNotEqualTo<ColourBlindMode>;
public sealed class IntColourBlindLessThanOperation : IntLessThan<ColourBlindMode>;
public sealed class IntColourBlindGreaterThanOperation : IntGreaterThan<ColourBlindMode>;
public sealed class IntColourBlindLessThanOrEqualToOperation : IntLessThanOrEqualTo<ColourBlindMode>;
public sealed class IntColourBlindGreaterThanOrEqualToOperation : IntGreaterThanOrEqualTo<ColourBlindMode>;
