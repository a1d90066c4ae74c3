using Kestrel.Engine.Content;

namespace Kestrel;

/// <summary>Says how an authoring tool should show a field. It is plain data: the game draws nothing from it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class BriskPropertyAttribute : InspectorAttribute;

/// <summary>Says how an authoring tool should fill or constrain a field. A field may have several.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public abstract class PropertyModifierAttribute : BriskPropertyAttribute;

/// <summary>Says what a component needs of its surroundings.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ComponentHeaderAttribute : BriskPropertyAttribute;
