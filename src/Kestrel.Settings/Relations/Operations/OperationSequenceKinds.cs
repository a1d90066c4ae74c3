/*
 * Fixes the running number's type and the output type of NumberOperationSequenceRelation, which
 * holds all the evaluation code.
 */
namespace Kestrel.SettingsToolkit;

// Content names a sequence by a concrete type: the number that it runs on, then what it writes.

public abstract class FloatToXOperationSequenceRelation<TValue> : NumberOperationSequenceRelation<float, TValue>;
public abstract class IntToXOperationSequenceRelation<TValue> : NumberOperationSequenceRelation<int, TValue>;

public sealed class FloatToBoolOperationSequenceRelation : FloatToXOperationSequenceRelation<bool>;
public sealed class IntToBoolOperationSequenceRelation : IntToXOperationSequenceRelation<bool>;
/// <summary>
/// Here the number and the output share a type, so a FloatSetToOperatedValue can end the sequence.
/// In a float sequence with another output type its result is passed over.
/// </summary>
public sealed class FloatToFloatOperationSequenceRelation : FloatToXOperationSequenceRelation<float>;
public sealed class IntToFloatOperationSequenceRelation : IntToXOperationSequenceRelation<float>;
public sealed class FloatToIntOperationSequenceRelation : FloatToXOperationSequenceRelation<int>;
public sealed class IntToIntOperationSequenceRelation : IntToXOperationSequenceRelation<int>;

/// <summary>
/// Arithmetic changes only the running number, so an enum comes out of a matching comparison or
/// else from defaultValue.
/// </summary>
public abstract class FloatToEnumOperationSequenceRelation<TEnum> : FloatToXOperationSequenceRelation<TEnum>;
public abstract class IntToEnumOperationSequenceRelation<TEnum> : IntToXOperationSequenceRelation<TEnum>;
