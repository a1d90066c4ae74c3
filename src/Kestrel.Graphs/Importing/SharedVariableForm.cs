using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

/// <summary>Reads a shared variable as a plain constant, or as "$name" for a variable of the graph.</summary>
internal sealed class SharedVariableForm : ShortForm<SharedVariable>
{
    /// <summary>The graph variable that a value names, or null for a constant. "$$" starts a text with a dollar sign.</summary>
    public static SharedVariable? FindVariable(ContentNode node, Type valueType, ContentReader reader)
    {
        if (node is not { IsScalar: true, IsEmpty: false, Text: ['$', not '$', ..] })
            return null;

        var name = node.Text[1..];
        var set = ActionGraphImporter.VariablesOf(reader) ?? throw node.Error($"Only a graph file can use the variable '{name}'.");
        var variable = set.GetVariable(name) ?? throw node.Unknown("variable", name, set.Variables.Select(known => known.Name));
        return variable.GetValueType() == valueType
            ? variable
            : throw node.Error($"'{name}' holds a {variable.GetValueType().Name}, and this needs a {valueType.Name}.");
    }

    public static object? ReadConstant(ContentNode node, Type valueType, ContentReader reader) => reader.Read(
        node is { IsScalar: true, IsEmpty: false, Text: ['$', '$', ..] } ? node.WithText(node.Text[1..]) : node, valueType);

    public override bool Accepts(ContentNode node) => true;

    protected override SharedVariable Read(ContentNode node, ContentReader reader)
    {
        var field = (SharedVariable)Activator.CreateInstance(WantedType)!;
        if (FindVariable(node, field.GetValueType(), reader) is { } variable)
            field.ReferTo(ActionGraphImporter.VariablesOf(reader)!, variable.Name);
        else
            field.ObjectValue = ReadConstant(node, field.GetValueType(), reader);

        return field;
    }
}
