namespace Knotwork;

/// <summary>An asset that owns a list of connected nodes and the variables they share.</summary>
public abstract class NodeGraph : DataAsset, IDataNodeProvider
{
    [Stored] public List<Node> nodes = [];
    [Stored] private SharedVariableDefinitionSet? _variableSet;

    public SharedVariableDefinitionSet VariableSet
    {
        get
        {
            if (!_variableSet.IsAlive())
                _variableSet = Create<SharedVariableDefinitionSet>();

            _variableSet.GraphName = Name;
            return _variableSet;
        }
        internal set => _variableSet = value;
    }

    public bool HasVariableSet => _variableSet.IsAlive();

    public virtual bool HasDataNodes => HasVariableSet;

    public virtual IEnumerable<DataNode> GetDataNode()
    {
        if (HasVariableSet)
            yield return VariableSet;
    }

    public T AddNode<T>() where T : Node => (T)AddNode(typeof(T));

    public virtual Node AddNode(Type type)
    {
        Node.graphHotfix = this;
        var node = (Node)Create(type);
        node.graph = this;
        nodes.Add(node);
        return node;
    }

    public virtual Node CopyNode(Node original)
    {
        Node.graphHotfix = this;
        var node = Instantiate(original);
        node.graph = this;
        node.ClearConnections();
        nodes.Add(node);
        return node;
    }

    public virtual void RemoveNode(Node node)
    {
        node.ClearConnections();
        nodes.Remove(node);
        Destroy(node);
    }

    public virtual void Clear()
    {
        foreach (var node in nodes)
            Destroy(node);

        nodes.Clear();
    }

    /// <summary>Makes a graph with nodes of its own, connected as this graph's are.</summary>
    public virtual NodeGraph Copy()
    {
        var copy = Instantiate(this);
        for (var i = 0; i < nodes.Count; i++)
        {
            if (!nodes[i].IsAlive())
                continue;

            Node.graphHotfix = copy;
            copy.nodes[i] = Instantiate(nodes[i]);
        }

        foreach (var port in copy.nodes.Where(node => node.IsAlive()).SelectMany(node => node.Ports))
            port.Redirect(nodes, copy.nodes);

        return copy;
    }

    /// <summary>Makes the graph's variables read as one run's. Every run of the graph shares the variable objects.</summary>
    public void UpdateVariables(SharedVariableValueSet values) => VariableSet.ApplyValues(values);

    protected override void OnDestroy() => Clear();

    /// <summary>Names the node types that a graph of the marked type must hold.</summary>
    [AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
    public sealed class RequireNodeAttribute(Type type0, Type? type1 = null, Type? type2 = null) : Attribute
    {
        public IEnumerable<Type> Types => new[] { type0, type1, type2 }.OfType<Type>();

        public bool Requires(Type? type) => type is not null && Types.Contains(type);
    }
}
