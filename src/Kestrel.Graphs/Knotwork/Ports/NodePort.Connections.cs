namespace Knotwork;

public sealed partial class NodePort
{
    public int ConnectionCount => _connections.Count;
    public bool IsConnected => _connections.Count != 0;

    /// <summary>The first connected port.</summary>
    public NodePort? Connection => _connections.Select(connection => connection.Port).FirstOrDefault(port => port is not null);

    /// <summary>The port at the other end of a connection. A connection that leads nowhere is dropped.</summary>
    public NodePort? GetConnection(int index)
    {
        var port = _connections[index].Port;
        if (port is null)
            _connections.RemoveAt(index);

        return port;
    }

    public List<NodePort> GetConnections()
    {
        VerifyConnections();
        return _connections.ConvertAll(connection => connection.Port!);
    }

    public int GetConnectionIndex(NodePort port) => _connections.FindIndex(connection => connection.Port == port);

    public bool IsConnectedTo(NodePort port) => GetConnectionIndex(port) >= 0;

    public void VerifyConnections() => _connections.RemoveAll(connection => connection.Port is null);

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

        _connections.Add(new PortConnection(port.node, port.fieldName));
        if (!port.IsConnectedTo(this))
            port._connections.Add(new PortConnection(node, fieldName));

        node.OnCreateConnection(this, port);
        port.node.OnCreateConnection(this, port);
    }

    public void Disconnect(NodePort? port)
    {
        _connections.RemoveAll(connection => connection.Port == port);
        node.OnRemoveConnection(this);

        if (port is not null && port._connections.RemoveAll(connection => connection.Port == this) > 0)
            port.node.OnRemoveConnection(port);
    }

    public void Disconnect(int index) => Disconnect(_connections[index].Port);

    public void ClearConnections()
    {
        while (IsConnected)
            Disconnect(0);
    }

    /// <summary>Points every connection to a node of one list at the node with the same index in another.</summary>
    public void Redirect(List<Node> oldNodes, List<Node> newNodes)
    {
        for (var i = 0; i < _connections.Count; i++)
        {
            var index = oldNodes.IndexOf(_connections[i].Node);
            if (index >= 0)
                _connections[i] = _connections[i] with { Node = newNodes[index], ReroutePoints = [.. _connections[i].ReroutePoints] };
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
    public List<Vector2> GetReroutePoints(int index) => _connections[index].ReroutePoints;

    private List<(NodePort Port, List<Vector2> Points)> ConnectionsWithPoints()
    {
        VerifyConnections();
        return _connections.ConvertAll(connection => (connection.Port!, connection.ReroutePoints));
    }

    private List<(NodePort Port, List<Vector2> Points)> TakeConnections()
    {
        var connections = ConnectionsWithPoints();
        ClearConnections();
        return connections;
    }

    private void Reconnect((NodePort Port, List<Vector2> Points) connection)
    {
        var wasConnected = IsConnectedTo(connection.Port);
        Connect(connection.Port);
        if (!wasConnected && GetConnectionIndex(connection.Port) is var index and >= 0)
            _connections[index].ReroutePoints.AddRange(connection.Points);
    }

    private string? Refusal(NodePort? port) => port switch
    {
        null => "Cannot connect to null port",
        _ when port == this => "Cannot connect port to self.",
        _ when IsConnectedTo(port) => "Port already connected. ",
        _ when port.direction == direction => $"Cannot connect two {(IsInput ? "input" : "output")} connections",
        _ => null,
    };

    /// <summary>The far end of a connection. Copies share it, so a node that leads to itself leads to the authored node.</summary>
    [SharedByCopies]
    private sealed record PortConnection(Node Node, string FieldName)
    {
        public List<Vector2> ReroutePoints { get; init; } = [];

        public NodePort? Port => Node.IsAlive() ? Node.GetPort(FieldName) : null;
    }
}
