using System.Reflection;

namespace Knotwork;

/// <summary>A port as a node class declares it.</summary>
public sealed record PortDefinition(FieldInfo Field, NodePort.IO Direction, PortAttribute Options)
{
    public string Name => Field.Name;

    /// <summary>The value type of the ports of a dynamic port list: that of the list's entries.</summary>
    public Type EntryType =>
        Field.FieldType.GetElementType() ?? Field.FieldType.GenericTypeArguments.FirstOrDefault() ?? Field.FieldType;

    internal bool Describes(NodePort port) =>
        port.IsStatic
        && port.direction == Direction
        && port.connectionType == Options.connectionType
        && port.typeConstraint == Options.typeConstraint;

    internal NodePort CreatePort(Node node) =>
        new(Name, Field.FieldType, Direction, Options.connectionType, Options.typeConstraint, node, isDynamic: false);
}
