/*
 * Fixes the input and output types of the generic comparisons, which hold all the testing code and
 * the stored target. Both types have to fit the sequence that an operation is put in. A wrong
 * input type makes NumberOperationSequenceRelation throw, while a wrong output type is passed over
 * without a sound, even when the test holds. The bool and number kinds can be used as they are,
 * but the enum kinds stay abstract until a subclass names its enum.
 */
namespace Kestrel.SettingsToolkit;

// Content names a comparison by a concrete type: the input, the output, then the test.

public sealed class FloatboolEqualsOperation : FloatEquals<bool>;
public sealed class FloatboolNotEqualToOperation : FloatNotEqualTo<bool>;
public sealed class FloatboolLessThanOperation : FloatLessThan<bool>;
public sealed class FloatboolGreaterThanOperation : FloatGreaterThan<bool>;
public sealed class FloatboolLessThanOrEqualToOperation : FloatLessThanOrEqualTo<bool>;
public sealed class FloatboolGreaterThanOrEqualToOperation : FloatGreaterThanOrEqualTo<bool>;

/// <summary>
/// IntboolEqualsOperation holds a whole-number target, while the other five hold a float one, so a
/// running 3 is greater than a target of 2.5.
/// </summary>
public sealed class IntboolEqualsOperation : IntEquals<bool>;
public sealed class IntboolNotEqualToOperation : IntNotEqualTo<bool>;
public sealed class IntboolLessThanOperation : IntLessThan<bool>;
public sealed class IntboolGreaterThanOperation : IntGreaterThan<bool>;
public sealed class IntboolLessThanOrEqualToOperation : IntLessThanOrEqualTo<bool>;
public sealed class IntboolGreaterThanOrEqualToOperation : IntGreaterThanOrEqualTo<bool>;

/// <summary>
/// The output replaces the running number even though both are floats: 7 tested as greater than 5
/// with an OutputIfTrue of 1 ends the sequence with 1, not 7.
/// </summary>
public sealed class FloatfloatEqualsOperation : FloatEquals<float>;
public sealed class FloatfloatNotEqualToOperation : FloatNotEqualTo<float>;
public sealed class FloatfloatLessThanOperation : FloatLessThan<float>;
public sealed class FloatfloatGreaterThanOperation : FloatGreaterThan<float>;
public sealed class FloatfloatLessThanOrEqualToOperation : FloatLessThanOrEqualTo<float>;
public sealed class FloatfloatGreaterThanOrEqualToOperation : FloatGreaterThanOrEqualTo<float>;

/// <summary>
/// The sequence runs in whole numbers but can end in a fraction, since OutputIfTrue is a float: a
/// running 3 may end as 0.5.
/// </summary>
public sealed class IntfloatEqualsOperation : IntEquals<float>;
public sealed class IntfloatNotEqualToOperation : IntNotEqualTo<float>;
public sealed class IntfloatLessThanOperation : IntLessThan<float>;
public sealed class IntfloatGreaterThanOperation : IntGreaterThan<float>;
public sealed class IntfloatLessThanOrEqualToOperation : IntLessThanOrEqualTo<float>;
public sealed class IntfloatGreaterThanOrEqualToOperation : IntGreaterThanOrEqualTo<float>;

/// <summary>
/// The output is stored as an int, so the running float is never rounded or cast to make it.
/// </summary>
public sealed class FloatintEqualsOperation : FloatEquals<int>;
public sealed class FloatintNotEqualToOperation : FloatNotEqualTo<int>;
public sealed class FloatintLessThanOperation : FloatLessThan<int>;
public sealed class FloatintGreaterThanOperation : FloatGreaterThan<int>;
public sealed class FloatintLessThanOrEqualToOperation : FloatLessThanOrEqualTo<int>;
public sealed class FloatintGreaterThanOrEqualToOperation : FloatGreaterThanOrEqualTo<int>;

public sealed class IntintEqualsOperation : IntEquals<int>;
public sealed class IntintNotEqualToOperation : IntNotEqualTo<int>;
public sealed class IntintLessThanOperation : IntLessThan<int>;
public sealed class IntintGreaterThanOperation : IntGreaterThan<int>;
public sealed class IntintLessThanOrEqualToOperation : IntLessThanOrEqualTo<int>;
public sealed class IntintGreaterThanOrEqualToOperation : IntGreaterThanOrEqualTo<int>;

/// <summary>
/// TEnum has to be the very enum that the sequence writes, as results are matched by exact type and
/// not by the enum's number.
/// </summary>
public abstract class FloatenumEqualsOperation<TEnum> : FloatEquals<TEnum>;
public abstract class FloatenumNotEqualToOperation<TEnum> : FloatNotEqualTo<TEnum>;
public abstract class FloatenumLessThanOperation<TEnum> : FloatLessThan<TEnum>;
public abstract class FloatenumGreaterThanOperation<TEnum> : FloatGreaterThan<TEnum>;
public abstract class FloatenumLessThanOrEqualToOperation<TEnum> : FloatLessThanOrEqualTo<TEnum>;
public abstract class FloatenumGreaterThanOrEqualToOperation<TEnum> : FloatGreaterThanOrEqualTo<TEnum>;

/// <summary>
/// The running int is only tested, not turned into an enum value; what comes out is the
/// OutputIfTrue of the first comparison that holds.
/// </summary>
public abstract class IntenumEqualsOperation<TEnum> : IntEquals<TEnum>;
public abstract class IntenumNotEqualToOperation<TEnum> : IntNotEqualTo<TEnum>;
public abstract class IntenumLessThanOperation<TEnum> : IntLessThan<TEnum>;
public abstract class IntenumGreaterThanOperation<TEnum> : IntGreaterThan<TEnum>;
public abstract class IntenumLessThanOrEqualToOperation<TEnum> : IntLessThanOrEqualTo<TEnum>;
public abstract class IntenumGreaterThanOrEqualToOperation<TEnum> : IntGreaterThanOrEqualTo<TEnum>;
