namespace Knotwork;

public sealed partial class NodePort
{
    public int ConnectionCount => connections.Count;
    public bool IsConnected => connections.Count != 0;

    /// <summary>The first connected port.</summary>
    public NodePort? Connection => connections.Select(connection => connection.port).FirstOrDefault(port => port is not null);

    /// <summary>The port at the other end of a connection. A connection that leads nowhere is dropped.</summary>
    public NodePort? GetConnection(int index)
    {
        var port = connections[index].port;
        if (port is null)
            connections.RemoveAt(index);

        return port;
    }

    public List<NodePort> GetConnections()
    {
        VerifyConnections();
        return connections.ConvertAll(connection => connection.port!);
    }

    public int GetConnectionIndex(NodePort port) => connections.FindIndex(connection => connection.port == port);

    public bool IsConnectedTo(NodePort port) => GetConnectionIndex(port) >= 0;

    public void VerifyConnections() => connections.RemoveAll(connection => connection.port is null);

    public void Connect(NodePort? port)
    {
        if (Refusal(port) is { } refusal)
        {
            Log.Error(refusal, node);
            return;
        }

        if (port!.connectionType == ConnectionType.Override)
            port.ClearConnections();

        if (connectionType == ConnectionType.Override)
            ClearConnections();

        connections.Add(new PortConnection(port.node, port.fieldName));
        if (!port.IsConnectedTo(this))
            port.connections.Add(new PortConnection(node, fieldName));

        node.OnCreateConnection(this, port);
        port.node.OnCreateConnection(this, port);
    }

    public void Disconnect(NodePort? port)
    {
        connections.RemoveAll(connection => connection.port == port);
        node.OnRemoveConnection(this);

        if (port is not null && port.connections.RemoveAll(connection => connection.port == this) > 0)
            port.node.OnRemoveConnection(port);
    }

    public void Disconnect(int index) => Disconnect(connections[index].port);

    public void ClearConnections()
    {
        while (IsConnected)
            Disconnect(0);
    }

    /// <summary>Points every connection to a node of one list at the node with the same index in another.</summary>
    public void Redirect(List<Node> oldNodes, List<Node> newNodes)
    {
        for (var i = 0; i < connections.Count; i++)
        {
            var index = oldNodes.IndexOf(connections[i].node);
            if (index >= 0)
                connections[i] = connections[i] with { node = newNodes[index], reroutePoints = [.. connections[i].reroutePoints] };
        }
    }

    /// <summary>Exchanges this port's connections with another's.</summary>
    public void SwapConnections(NodePort other)
    {
        var mine = TakeConnections();
        other.MoveConnections(this);
        mine.ForEach(other.Reconnect);
    }

    /// <summary>Connects this port to everything that another is connected to.</summary>
    public void AddConnections(NodePort other) => other.ConnectionsWithPoints().ForEach(Reconnect);

    /// <summary>Hands this port's connections over to another.</summary>
    public void MoveConnections(NodePort other) => TakeConnections().ForEach(other.Reconnect);

    /// <summary>The editor's bends along one connection. Moving or copying the connection takes them along.</summary>
    public List<Vector2> GetReroutePoints(int index) => connections[index].reroutePoints;

    private List<(NodePort Port, List<Vector2> Points)> ConnectionsWithPoints()
    {
        VerifyConnections();
        return connections.ConvertAll(connection => (connection.port!, connection.reroutePoints));
    }

    private List<(NodePort Port, List<Vector2> Points)> TakeConnections()
    {
        var taken = ConnectionsWithPoints();
        ClearConnections();
        return taken;
    }

    private void Reconnect((NodePort Port, List<Vector2> Points) connection)
    {
        var wasConnected = IsConnectedTo(connection.Port);
        Connect(connection.Port);
        if (!wasConnected && GetConnectionIndex(connection.Port) is var index and >= 0)
            connections[index].reroutePoints.AddRange(connection.Points);
    }

    private string? Refusal(NodePort? port) => port switch
    {
        null => "Cannot connect to null port",
        _ when port == this => "Cannot connect port to self.",
        _ when IsConnectedTo(port) => "Port already connected. ",
        _ when port.direction == direction => $"Cannot connect two {(IsInput ? "input" : "output")} connections",
        _ => null,
    };
}

/// <summary>
/// The far end of a connection, as one port keeps it. Copies share it, so a node that leads to itself leads to the authored
/// node.
/// </summary>
[SharedByCopies]
public sealed record PortConnection(Node node, string fieldName)
{
    /// <summary>The port at the far end; none once its node is gone or no longer has a port of that name.</summary>
    public NodePort? port => node.IsAlive() ? node.GetPort(fieldName) : null;

    /// <summary>The editor's bends along the connection.</summary>
    public List<Vector2> reroutePoints { get; init; } = [];
}
