namespace Kestrel;

/// <summary>Tells authoring tools which engine class or interface a field's target must be.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class TargetConfigAttribute(Type targetType) : Attribute
{
    public Type TargetType = targetType is { IsInterface: true } || typeof(EngineObject).IsAssignableFrom(targetType)
        ? targetType
        : throw new TypeArgumentMismatchException(targetType, typeof(EngineObject), nameof(targetType));
}
