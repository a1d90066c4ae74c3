/*
 * Declares markers that state what a component class needs around it, and carries their arguments
 * and flags as plain data. Nothing here checks a requirement; a reader has to fetch the attributes
 * by reflection and act on them. The attributes that list types share their storage through
 * RequiredComponentsAttribute and add no data, so the attribute's own type is what tells a reader
 * which rule applies.
 */
namespace Kestrel;

/// <summary>Lists the component types that have to be somewhere near a component.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public abstract class RequiredComponentsAttribute(Type[] types) : ComponentHeaderAttribute
{
    /// <summary>
    /// Holds the array it was given, without a copy, and Types hands out that same array, so a
    /// change to an element shows up in this instance.
    /// </summary>
    private readonly Type[] _types = types;

    public Type[] Types => _types;
}

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireLikeComponentAttribute(params Type[] types) : RequiredComponentsAttribute(types);

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireComponentInParentAttribute(params Type[] types) : RequiredComponentsAttribute(types);

[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireComponentInEntityAttribute(params Type[] types) : RequiredComponentsAttribute(types);

/// <summary>An entity may have only one of this component.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class UniqueToEntityAttribute : ComponentHeaderAttribute
{
    public bool MustBeAttachedToRoot;
    public bool IgnoreInactive;
}

/// <summary>
/// With no usage of its own it takes the one on ComponentHeaderAttribute: classes only, once per
/// class, and inherited by subclasses.
/// </summary>
public sealed class RequireInterfaceAttribute(Type type) : ComponentHeaderAttribute
{
    public Type requiredType = type;
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequireLayerAttribute(int layer) : ComponentHeaderAttribute
{
    public int Layer = layer;
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequireColliderAttribute : ComponentHeaderAttribute;

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequireRigidbodyAttribute : ComponentHeaderAttribute;

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequireTriggerAttribute : ComponentHeaderAttribute;

public sealed class ForceRootTagAttribute : ComponentHeaderAttribute;

/// <summary>Picking any part of the component's object picks the object itself.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BriskSelectionBase : Attribute;

/// <summary>Build symbols that go with a class.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class DefineSymbolAttribute(string[]? symbols, string desc) : Attribute
{
    public string[]? symbols = symbols;
    public string desc = desc;

    public DefineSymbolAttribute(string symbol, string desc) : this([symbol], desc)
    {
    }

    /// <summary>
    /// Gives the first entry only, so ["A", "B"] yields "A"; a null or empty array yields null.
    /// </summary>
    public string? symbol => symbols?.FirstOrDefault();
}
