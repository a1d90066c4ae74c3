/*
 * Reflects over node classes to find the fields marked as ports and those typed as shared
 * variables, and keeps the results per class. UpdatePorts compares a node's present ports with the
 * definitions from PortsOf: it refreshes the ports that still fit, removes the others, then
 * creates what is missing and reconnects it. AdoptVariables uses the same field walk to set the
 * variables' parent.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Knotwork;

/// <summary>What each node class declares, found by reflection once per class: its ports and its shared variables.</summary>
public static class NodeDataCache
{
    /// <summary>
    /// DeclaredOnly makes each class yield just its own fields, so FieldsOf meets none twice and
    /// still reaches the private fields of base classes, which a lookup on the derived type leaves
    /// out.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, PortDefinition[]> PortDefinitions = [];
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> VariableFields = [];

    /// <summary>The port definitions of every node class asked about so far, each found on first use.</summary>
    public static IReadOnlyDictionary<Type, PortDefinition[]> portDataCache => PortDefinitions;

    /// <summary>
    /// Callers get the cached array itself, so a change to it would reach later nodes of the class.
    /// </summary>
    public static PortDefinition[] PortsOf(Type nodeType) => PortDefinitions.GetOrAdd(nodeType, type => [.. FindPorts(type)]);

    /// <summary>Brings a node's ports in line with its class, keeping the connections that still make sense.</summary>
    public static void UpdatePorts(Node node, NodePortDictionary ports)
    {
        var definitions = PortsOf(node.GetType());
        Dictionary<string, List<NodePort>>? remembered = null;

        // Loops over a snapshot, because the body removes entries from the dictionary.
        foreach (var port in ports.Values.ToArray())
        {
            port.node = node;
            var definition = Find(definitions, port.fieldName);
            if (definition is null && port.IsDynamic)
            {
                RefreshListPort(port, definitions);
                continue;
            }

            if (definition is not null && definition.Describes(port))
            {
                // A changed field type alone does not replace the port, so its connections stay
                // even if the new type would no longer pass CanConnectTo.
                port.ValueType = definition.Field.FieldType;
                continue;
            }

            // The far ports must be noted before ClearConnections empties the list. A port whose
            // direction flipped is not remembered, since its old partners now face the same way.
            if (port.IsStatic && definition?.Direction == port.direction)
                (remembered ??= []).Add(port.fieldName, port.GetConnections());

            port.ClearConnections();
            ports.Remove(port.fieldName);
        }

        foreach (var definition in definitions)
        {
            if (ports.ContainsKey(definition.Name))
                continue;

            var port = definition.CreatePort(node);
            ports.Add(definition.Name, port);
            // Connects in the old order, so if the new port is Override each connection replaces
            // the one before and the last remains.
            remembered?.GetValueOrDefault(definition.Name)?.FindAll(port.CanConnectTo).ForEach(port.Connect);
        }
    }

    /// <summary>Tells each shared variable of a node whose it is.</summary>
    internal static void AdoptVariables(Node node)
    {
        var fields = VariableFields.GetOrAdd(
            node.GetType(), type => [.. FieldsOf(type).Where(field => field.FieldType.IsAssignableTo(typeof(SharedVariable)))]);

        foreach (var field in fields)
        {
            if (field.GetValue(node) is SharedVariable variable)
                variable.ParentNode = node;
        }
    }

    private static void RefreshListPort(NodePort port, PortDefinition[] definitions)
    {
        // An entry's port is named after its list up to the first blank: "exits 2" has its blank
        // at index 5, which gives the list "exits". Other dynamic ports are left as they are.
        var blank = port.fieldName.IndexOf(' ');
        if (blank < 0 || Find(definitions, port.fieldName.AsSpan(0, blank)) is not { Options.dynamicPortList: true } list)
            return;

        port.connectionType = list.Options.connectionType;
        port.typeConstraint = list.Options.typeConstraint;
        port.ValueType = list.EntryType;
    }

    private static PortDefinition? Find(PortDefinition[] definitions, ReadOnlySpan<char> name)
    {
        foreach (var definition in definitions)
        {
            if (name.SequenceEqual(definition.Name))
                return definition;
        }

        return null;
    }

    private static IEnumerable<PortDefinition> FindPorts(Type nodeType)
    {
        foreach (var field in FieldsOf(nodeType))
        {
            var marks = field.GetCustomAttributes<PortAttribute>().ToArray();
            if (marks is [var mark])
                yield return new PortDefinition(field, mark is InputAttribute ? NodePort.IO.Input : NodePort.IO.Output, mark);
            else if (marks.Length > 1)
                Log.Error($"Field {field.Name} of type {nodeType.FullName} cannot be both input and output.");
        }
    }

    /// <summary>
    /// Puts base class fields first. The recursion ends only at Node, so the type must be Node or
    /// derive from it.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type == typeof(Node) ? [] : FieldsOf(type.BaseType!).Concat(type.GetFields(OwnFields));
}
