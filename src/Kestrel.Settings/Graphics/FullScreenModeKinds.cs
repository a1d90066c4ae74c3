/*
 * Gives the generic setting, relation and operation types closed, named forms for the engine's
 * screen modes. The classes have no bodies, so a change of behaviour belongs in the generic bases,
 * where it also reaches the other enumerations bound to them. FullScreenModeProcessingModel refers
 * to the first two by type.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Rendering;

namespace Kestrel.SettingsToolkit.GraphicsSettings;

// Content names a setting, relation or operation by a concrete type. These bind the generic ones to FullScreenMode.

public sealed class FullScreenModeSingleVariableDataModel : SingleVariableDataModel<FullScreenMode>;
/// <summary>
/// FullScreenModeProcessingModel reports this as its relational setting type, so the two must
/// change together.
/// </summary>
public sealed class FullScreenModeRelationalSetting : RelationalSetting<FullScreenMode>;

public sealed class BoolToFullScreenModeEqualsRelation : BoolToEnumEqualsRelation<FullScreenMode>;
public sealed class FullScreenModeToBoolEqualsRelation : EnumToBoolEqualsRelation<FullScreenMode>;
/// <summary>
/// The numbers behind the modes are set by the engine's enumeration, not here, so content that
/// works with them depends on its values.
/// </summary>
public sealed class FullScreenModeToFloatRelation : EnumToFloatRelation<FullScreenMode>;
public sealed class FullScreenModeToIntRelation : EnumToIntRelation<FullScreenMode>;

public sealed class FloatToFullScreenModeOperationSequenceRelation : FloatToXOperationSequenceRelation<FullScreenMode>;
public sealed class IntToFullScreenModeOperationSequenceRelation : IntToXOperationSequenceRelation<FullScreenMode>;

/// <summary>
/// These six take a float and the six after them an int. The number's type is fixed by the base
/// class, so a comparison added to one group has to be added to the other by hand.
/// </summary>
public sealed class FloatFullScreenModeEqualsOperation : FloatEquals<FullScreenMode>;
public sealed class FloatFullScreenModeNotEqualToOperation : FloatNotEqualTo<FullScreenMode>;
public sealed class FloatFullScreenModeLessThanOperation : FloatLessThan<FullScreenMode>;
public sealed class FloatFullScreenModeGreaterThanOperation : FloatGreaterThan<FullScreenMode>;
public sealed class FloatFullScreenModeLessThanOrEqualToOperation : FloatLessThanOrEqualTo<FullScreenMode>;
public sealed class FloatFullScreenModeGreaterThanOrEqualToOperation : FloatGreaterThanOrEqualTo<FullScreenMode>;

public sealed class IntFullScreenModeEqualsOperation : IntEquals<FullScreenMode>;
public sealed class IntFullScreenModeNotEqualToOperation : IntNotEqualTo<FullScreenMode>;
public sealed class IntFullScreenModeLessThanOperation : IntLessThan<FullScreenMode>;
public sealed class IntFullScreenModeGreaterThanOperation : IntGreaterThan<FullScreenMode>;
public sealed class IntFullScreenModeLessThanOrEqualToOperation : IntLessThanOrEqualTo<FullScreenMode>;
public sealed class IntFullScreenModeGreaterThanOrEqualToOperation : IntGreaterThanOrEqualTo<FullScreenMode>;
