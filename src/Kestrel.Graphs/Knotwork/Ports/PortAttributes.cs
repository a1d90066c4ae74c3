namespace Knotwork;

/// <summary>Whether a port takes several connections, or a new one replaces the old.</summary>
public enum ConnectionType
{
    Multiple,
    Override,
}

/// <summary>How the value types of an input and an output must be related for the two to connect.</summary>
public enum TypeConstraint
{
    None,
    Inherited,
    Strict,
    InheritedInverse,
    InheritedAny,
}

/// <summary>When the editor shows the value of a port's field beside the port. Nothing at run time reads it.</summary>
public enum ShowBackingValue
{
    Never,
    Unconnected,
    Always,
}

/// <summary>Marks a field of a node class as a port, named after the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class PortAttribute(ConnectionType connectionType, TypeConstraint typeConstraint, bool dynamicPortList)
    : Attribute
{
    public readonly ConnectionType connectionType = connectionType;
    public readonly TypeConstraint typeConstraint = typeConstraint;

    /// <summary>The field is a list, and each of its entries gets a port: see <see cref="Node.ListPortName"/>.</summary>
    public readonly bool dynamicPortList = dynamicPortList;

    public ShowBackingValue backingValue = ShowBackingValue.Unconnected;
}

/// <summary>Marks a field of a node class as an input port.</summary>
public sealed class InputAttribute(
    ConnectionType connectionType = ConnectionType.Multiple,
    TypeConstraint typeConstraint = TypeConstraint.None,
    bool dynamicPortList = false) : PortAttribute(connectionType, typeConstraint, dynamicPortList);

/// <summary>Marks a field of a node class as an output port.</summary>
public sealed class OutputAttribute(
    ConnectionType connectionType = ConnectionType.Multiple,
    TypeConstraint typeConstraint = TypeConstraint.None,
    bool dynamicPortList = false) : PortAttribute(connectionType, typeConstraint, dynamicPortList);
