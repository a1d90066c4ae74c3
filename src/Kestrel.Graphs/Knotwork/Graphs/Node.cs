/*
 * Holds a node's ports in one dictionary keyed by field name, where static and dynamic ports sit
 * side by side. OnEnable sets the node up: it takes the pending graph, brings the ports in line
 * with the class, adopts variables and then calls Init for subclasses. Dynamic ports are added and
 * removed through AddDynamicPort and RemoveDynamicPort, to which the input, output and "Instance"
 * variants forward.
 */
namespace Knotwork;

/// <summary>
/// One node of a graph. Its static ports come from the fields marked <see cref="InputAttribute"/> or
/// <see cref="OutputAttribute"/>; dynamic ports are added per node.
/// </summary>
public abstract class Node : DataAsset
{
    /// <summary>The graph of the node about to be made. A node is enabled before its maker can assign to it.</summary>
    public static NodeGraph? graphHotfix;

    /// <summary>
    /// Stays null through OnEnable and Init unless graphHotfix was set beforehand, so an Init
    /// override cannot count on it when the maker assigns the graph afterwards.
    /// </summary>
    [Stored] public NodeGraph graph = null!;
    [Stored] public Vector2 position;
    [Stored] public NodePortDictionary ports = new();

    /// <summary>
    /// This and the filters below are evaluated lazily over the live dictionary, so copy the result
    /// before adding or removing ports in a loop.
    /// </summary>
    public IEnumerable<NodePort> Ports => ports.Values;
    public IEnumerable<NodePort> Outputs => Ports.Where(port => port.IsOutput);
    public IEnumerable<NodePort> Inputs => Ports.Where(port => port.IsInput);
    public IEnumerable<NodePort> DynamicPorts => Ports.Where(port => port.IsDynamic);
    public IEnumerable<NodePort> DynamicOutputs => Outputs.Where(port => port.IsDynamic);
    public IEnumerable<NodePort> DynamicInputs => Inputs.Where(port => port.IsDynamic);

    public IEnumerable<NodePort> InstancePorts => DynamicPorts;
    public IEnumerable<NodePort> InstanceOutputs => DynamicOutputs;
    public IEnumerable<NodePort> InstanceInputs => DynamicInputs;

    /// <summary>The name of the port that belongs to one entry of a dynamic port list.</summary>
    public static string ListPortName(string fieldName, int index) => $"{fieldName} {index}";

    public NodePort? GetPort(string fieldName) => ports.GetValueOrDefault(fieldName);

    public bool HasPort(string fieldName) => ports.ContainsKey(fieldName);

    /// <summary>
    /// Null means either that no port has this name or that the port is an input; GetInputPort
    /// mirrors this.
    /// </summary>
    public NodePort? GetOutputPort(string fieldName) => GetPort(fieldName) is { IsOutput: true } port ? port : null;

    public NodePort? GetInputPort(string fieldName) => GetPort(fieldName) is { IsInput: true } port ? port : null;

    /// <summary>The value that this node offers on one of its output ports.</summary>
    public virtual object? GetValue(NodePort port)
    {
        // Reaching this base version means that the subclass offers no values, so the caller gets
        // a warning and null instead of an exception.
        Log.Warning("No GetValue(NodePort port) override defined for " + GetType().Name);
        return null;
    }

    public virtual void OnCreateConnection(NodePort from, NodePort to)
    {
    }

    public virtual void OnRemoveConnection(NodePort port)
    {
    }

    /// <summary>Called by the content check, to report what is wrong with the node as error lines.</summary>
    public virtual void OnEditorValidate()
    {
    }

    public NodePort AddDynamicInput(Type type, ConnectionType connectionType = ConnectionType.Multiple,
        TypeConstraint typeConstraint = TypeConstraint.None, string? fieldName = null) =>
        AddDynamicPort(type, NodePort.IO.Input, connectionType, typeConstraint, fieldName);

    public NodePort AddDynamicOutput(Type type, ConnectionType connectionType = ConnectionType.Multiple,
        TypeConstraint typeConstraint = TypeConstraint.None, string? fieldName = null) =>
        AddDynamicPort(type, NodePort.IO.Output, connectionType, typeConstraint, fieldName);

    public NodePort AddDynamicPort(Type type, NodePort.IO direction, ConnectionType connectionType = ConnectionType.Multiple,
        TypeConstraint typeConstraint = TypeConstraint.None, string? fieldName = null)
    {
        // Picks the lowest free number, for outputs as well as inputs. With "dynamicInput_0" and
        // "dynamicInput_2" taken, the new port is "dynamicInput_1", so the name of a removed port
        // can come back.
        fieldName ??= Enumerable.Range(0, int.MaxValue).Select(i => "dynamicInput_" + i).First(name => !HasPort(name));
        if (GetPort(fieldName) is { } existing)
        {
            // The existing port is returned as it is, even if its type, direction or constraints
            // differ from those asked for. Callers that need a fresh port must choose an unused
            // name.
            Log.Warning($"Port '{fieldName}' already exists in {Name}", this);
            return existing;
        }

        var port = new NodePort(fieldName, type, direction, connectionType, typeConstraint, this, isDynamic: true);
        ports.Add(fieldName, port);
        return port;
    }

    /// <summary>
    /// An unknown name throws here, whereas GetPort answers it with null.
    /// </summary>
    public void RemoveDynamicPort(string fieldName) =>
        RemoveDynamicPort(GetPort(fieldName) ?? throw new ArgumentException($"port {fieldName} doesn't exist"));

    public void RemoveDynamicPort(NodePort port)
    {
        // Static ports follow from the fields of the class, so only dynamic ones may be removed
        // one by one.
        if (port.IsStatic)
            throw new ArgumentException("cannot remove static port");

        // Connections are cut before the port is dropped, so that no other node stays linked to a
        // port that this one no longer lists.
        port.ClearConnections();
        ports.Remove(port.fieldName);
    }

    public void ClearDynamicPorts()
    {
        // The copy is needed because DynamicPorts reads the dictionary that RemoveDynamicPort
        // changes inside the loop.
        foreach (var port in DynamicPorts.ToList())
            RemoveDynamicPort(port);
    }

    public NodePort AddInstanceInput(Type type, ConnectionType connectionType = ConnectionType.Multiple,
        TypeConstraint typeConstraint = TypeConstraint.None, string? fieldName = null) =>
        AddDynamicInput(type, connectionType, typeConstraint, fieldName);

    public NodePort AddInstanceOutput(Type type, ConnectionType connectionType = ConnectionType.Multiple,
        TypeConstraint typeConstraint = TypeConstraint.None, string? fieldName = null) =>
        AddDynamicOutput(type, connectionType, typeConstraint, fieldName);

    public NodePort AddInstancePort(Type type, NodePort.IO direction, ConnectionType connectionType = ConnectionType.Multiple,
        TypeConstraint typeConstraint = TypeConstraint.None, string? fieldName = null) =>
        AddDynamicPort(type, direction, connectionType, typeConstraint, fieldName);

    public void RemoveInstancePort(string fieldName) => RemoveDynamicPort(fieldName);

    public void RemoveInstancePort(NodePort port) => RemoveDynamicPort(port);

    public void ClearInstancePorts() => ClearDynamicPorts();

    public void ClearConnections()
    {
        foreach (var port in Ports)
            port.ClearConnections();
    }

    public void VerifyConnections()
    {
        foreach (var port in Ports)
            port.VerifyConnections();
    }

    /// <summary>Brings the ports in line with the port fields of the node's class.</summary>
    public void UpdatePorts() => NodeDataCache.UpdatePorts(this, ports);

    protected override void OnEnable()
    {
        // A graph that is null or no longer alive leaves the stored field untouched, which keeps
        // the graph of a node that already has one.
        if (graphHotfix.IsAlive())
            graph = graphHotfix;

        // The pending graph serves one node only. Left in place, it would also be given to the
        // next node enabled, whatever graph that belongs to.
        graphHotfix = null;
        // Ports are brought up to date before Init, so overrides of Init can look them up.
        UpdatePorts();
        NodeDataCache.AdoptVariables(this);
        Init();
    }

    protected virtual void Init()
    {
    }

    /// <summary>
    /// Static state can outlast a run, and a graph left pending would be taken by the first node
    /// enabled afterwards.
    /// </summary>
    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => graphHotfix = null;
}
