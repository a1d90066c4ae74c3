/*
 * Holds what a port stores about itself, passes values along connections and decides which types
 * may meet. Values are pulled: an input asks its connected ports through GetInputValue,
 * GetInputValues or GetInputSum, and each output then asks its own node through Node.GetValue.
 * Nothing is cached here, so every read runs that chain again.
 */
namespace Knotwork;

/// <summary>An input or output of a node, with its connections to the ports of other nodes.</summary>
public sealed partial class NodePort
{
    /// <summary>
    /// Not stored. After a load it is null until ValueType resolves it from the stored type name.
    /// </summary>
    private Type? _valueType;

    [Stored] private string _fieldName = "";
    [Stored] private Node _node = null!;
    [Stored] private string _typeQualifiedName = "";
    [Stored] public List<PortConnection> connections = [];
    [Stored] private IO _direction;
    [Stored] private ConnectionType _connectionType;
    [Stored] private TypeConstraint _typeConstraint;
    [Stored] private bool _dynamic;

    public NodePort(string fieldName, Type valueType, IO direction, ConnectionType connectionType,
        TypeConstraint typeConstraint, Node node, bool isDynamic)
    {
        _fieldName = fieldName;
        ValueType = valueType;
        _direction = direction;
        _connectionType = connectionType;
        _typeConstraint = typeConstraint;
        _node = node;
        _dynamic = isDynamic;
    }

    private NodePort()
    {
    }

    public enum IO
    {
        Input,
        Output,
    }

    public string fieldName => _fieldName;
    public IO direction => _direction;
    public bool IsDynamic => _dynamic;
    public bool IsStatic => !_dynamic;
    public bool IsInput => _direction == IO.Input;
    public bool IsOutput => _direction == IO.Output;

    public Node node
    {
        get => _node;
        internal set => _node = value;
    }

    public ConnectionType connectionType
    {
        get => _connectionType;
        internal set => _connectionType = value;
    }

    public TypeConstraint typeConstraint
    {
        get => _typeConstraint;
        internal set => _typeConstraint = value;
    }

    public Type ValueType
    {
        // A name that no longer resolves falls back to object, and that answer is kept until the
        // setter runs. UpdatePorts sets the type again from the field.
        get => _valueType ??= Type.GetType(_typeQualifiedName) ?? typeof(object);
        set
        {
            _valueType = value;
            _typeQualifiedName = value.AssemblyQualifiedName ?? "";
        }
    }

    public object? GetOutputValue() => IsInput ? null : node.GetValue(this);

    /// <summary>
    /// Reads just the first live connection, and gives null when there is none.
    /// </summary>
    public object? GetInputValue() => Connection?.GetOutputValue();

    public object?[] GetInputValues() => [.. GetConnections().Select(port => port.GetOutputValue())];

    // Added up in the port's own type, in order: a wider sum would round differently, and a checked one would throw.
    public float GetInputSum(float fallback) =>
        IsConnected ? GetInputValues().OfType<float>().Aggregate(0f, (sum, value) => sum + value) : fallback;

    /// <summary>
    /// The fallback stands in for a missing connection, not for a missing value. OfType skips nulls
    /// and other types: 2, 1.5f and 3 add up to 5, and a lone null gives 0.
    /// </summary>
    public int GetInputSum(int fallback) =>
        IsConnected ? GetInputValues().OfType<int>().Aggregate(0, (sum, value) => unchecked(sum + value)) : fallback;

    /// <summary>
    /// Both ends must agree, each by its own constraint, whichever port is asked. Connect does not
    /// check types, so callers that care must ask here first.
    /// </summary>
    public bool CanConnectTo(NodePort port)
    {
        if (direction == port.direction)
            return false;

        var (input, output) = IsInput ? (this, port) : (port, this);
        return Allows(input.typeConstraint, input.ValueType, output.ValueType)
            && Allows(output.typeConstraint, input.ValueType, output.ValueType);
    }

    /// <summary>
    /// With a string output and an object input, Inherited and InheritedAny pass, while Strict and
    /// InheritedInverse fail.
    /// </summary>
    private static bool Allows(TypeConstraint constraint, Type input, Type output) => constraint switch
    {
        TypeConstraint.Inherited => input.IsAssignableFrom(output),
        TypeConstraint.Strict => input == output,
        TypeConstraint.InheritedInverse => output.IsAssignableFrom(input),
        TypeConstraint.InheritedAny => input.IsAssignableFrom(output) || output.IsAssignableFrom(input),
        _ => true,
    };
}
