using Kestrel.Engine.Content;

namespace Kestrel;

/// <summary>How far from a component a search for another may reach.</summary>
public enum EntityRelativity
{
    Entity,
    Self,
    SelfAndChildren,
}

/// <summary>Left empty, the field is filled from the component's own object, or its entity.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class DefaultFromSelfAttribute : InspectorAttribute
{
    public bool UseEntity;
    public bool HandleOnce;
}

public sealed class FindInSelfAttribute(string name) : PropertyModifierAttribute
{
    public string Name = name;
    public bool UseEntity;
}

public sealed class ForceFromSelfAttribute(EntityRelativity relativity = EntityRelativity.Self) : PropertyModifierAttribute
{
    public EntityRelativity Relativity = relativity;
}

/// <summary>The asset that the field refers to can be made on the spot.</summary>
public sealed class CreateInlineAttribute : InspectorAttribute
{
    public bool CanCreateAsset = true;
    public bool CanCreateSubasset;
    public string DefaultCreatePath = "";
}

public sealed class SelectableObjectAttribute : BriskPropertyAttribute
{
    public Type? InheritsFromType;
    public bool AllowSceneObjects = true;
    public bool AllowProxy;
}

public sealed class SelectableComponentAttribute(Type? inheritsFromType = null) : BriskPropertyAttribute
{
    public Type? InheritsFromType = inheritsFromType;
    public bool AllowSceneObjects = true;
    public bool ForceOnlySelf;
    public bool SearchChildren;
    public bool AllowProxy;
}

public sealed class TypeRestrictionAttribute(Type inheritsFromType) : BriskPropertyAttribute
{
    public Type InheritsFromType = inheritsFromType;
    public bool HideTypeDropDown;
    public bool AllowProxy;
}
