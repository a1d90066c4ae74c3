/*
 * Carries limits, exclusions and defaults for the values of fields, as data that a tool reads; no
 * value is clamped or rejected here. DefaultOrConfiguredAttribute is the one with logic: it keeps
 * a default and lets subclasses override how that is compared and displayed.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Utils;

namespace Kestrel;

public sealed class MinRangeAttribute(float min) : BriskPropertyAttribute
{
    public float Min = min;
}

public sealed class MaxRangeAttribute(float max) : BriskPropertyAttribute
{
    public float Max = max;
}

public sealed class FloatFieldAttribute(string label, float min = -10_000_000, float max = 10_000_000) : PropertyModifierAttribute
{
    public readonly string Label = label;
    public float Min = min;
    public float Max = max;
}

public sealed class UnitVectorAttribute : BriskPropertyAttribute;

public class VectorMagnitudeAttribute(float magnitude = 1) : PropertyModifierAttribute
{
    public float Magnitude { get; protected set; } = magnitude;
}

public sealed class EnumPopupExcludingAttribute(params int[] excluded) : InspectorAttribute
{
    public readonly int[] excludedValues = excluded;
}

/// <summary>The field names an animator parameter of this kind.</summary>
public sealed class AnimatorControllerParameterAttribute(AnimatorParameterKind kind) : PropertyModifierAttribute
{
    public AnimatorParameterKind ParamType = kind;
}

/// <summary>The field is shown either as "default" or with its configured value.</summary>
public abstract class DefaultOrConfiguredAttribute(Type fieldType, object? defaultValue) : BriskPropertyAttribute
{
    private readonly Type _fieldType = fieldType;
    private readonly object? _defaultValue = defaultValue;

    /// <summary>
    /// Takes the default from the field type itself when the subclass has no particular one to
    /// give.
    /// </summary>
    protected DefaultOrConfiguredAttribute(Type fieldType) : this(fieldType, fieldType.GetDefaultValue())
    {
    }

    public Type FieldType => _fieldType;

    /// <summary>
    /// Compares boxed values, so the type counts as well: with an int 0 as default, a float 0 is
    /// not equal to it.
    /// </summary>
    public virtual bool DrawAsDefault(object? value) => Equals(value, _defaultValue);

    public virtual object? GetDefaultValue() => _defaultValue;

    /// <summary>
    /// Follows an overridden GetDefaultValue, whereas DrawAsDefault compares with the stored field.
    /// </summary>
    public virtual object? GetValueToDisplayAsDefault() => GetDefaultValue();
}
