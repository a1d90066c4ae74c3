namespace Kestrel.BriskActionGraph;

/// <summary>A shared flag model.</summary>
public sealed class SharedBooleanDataModel : SharedVariable<BooleanDataModel>;

/// <summary>A shared number model.</summary>
public sealed class SharedFloatDataModel : SharedVariable<FloatDataModel>;

/// <summary>A shared whole-number model.</summary>
public sealed class SharedIntegerDataModel : SharedVariable<IntegerDataModel>;

/// <summary>A shared text model.</summary>
public sealed class SharedStringDataModel : SharedVariable<StringDataModel>;
