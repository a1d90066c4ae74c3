/*
 * Describes how fields, and in places classes or properties, are to be presented in an authoring
 * tool. The attributes only store what they are given, and drawing is left to whoever reads them.
 * The base class decides how often one may be applied: those built on PropertyModifierAttribute
 * can be repeated on a field.
 */
using Kestrel.Engine.Content;

namespace Kestrel;

public enum InfoBoxMessageType
{
    None,
    Info,
    Warning,
    Error,
}

/// <summary>
/// Widens the class-only usage of its base, so that a field can carry a message too.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class InfoboxAttribute(string message) : ComponentHeaderAttribute
{
    public string Message = message;
    public InfoBoxMessageType MessageType = InfoBoxMessageType.Info;
}

public sealed class CompactAttribute : BriskPropertyAttribute;

public sealed class OneOrManyAttribute : BriskPropertyAttribute;

public sealed class MaskEntryAttribute : PropertyModifierAttribute;

/// <summary>A mask whose bits have these names.</summary>
public sealed class GenericMaskAttribute(params string[] maskNames) : BriskPropertyAttribute
{
    private readonly string[] _maskNames = maskNames;

    public string[] MaskNames => _maskNames;
}

/// <summary>Shows one inner member in place of the whole field.</summary>
public sealed class DisplayNestedPropertyAttribute(string innerPropName, string? label = null, string? tooltip = null) : BriskPropertyAttribute
{
    public readonly string InnerPropName = innerPropName;
    public readonly string? Label = label;
    public readonly string? Tooltip = tooltip;
}

public sealed class EulerRotationInspectorAttribute : InspectorAttribute
{
    public bool UseRadians;
}

public sealed class TimeUnitsSelectorAttribute(string? units = null) : BriskPropertyAttribute
{
    public string? DefaultUnits = units;
}

/// <summary>Shows the object that the field refers to in place.</summary>
public sealed class InspectInlineAttribute : InspectorAttribute
{
    public bool CanEditRemoteTarget = true;
}

/// <summary>
/// Derives straight from Attribute, so a search for InspectorAttribute or BriskPropertyAttribute
/// does not find it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShowNonSerializedPropertyAttribute(string label) : Attribute
{
    public string Label = label;
    public string? Tooltip;
    public bool Readonly;
}

/// <summary>
/// Can be repeated to name several methods. The compiler does not check the string, so a renamed
/// method has to be renamed here as well.
/// </summary>
public sealed class OnChangedInEditorAttribute(string methodName) : PropertyModifierAttribute
{
    public readonly string MethodName = methodName;
    public bool OnlyAtRuntime;
}
