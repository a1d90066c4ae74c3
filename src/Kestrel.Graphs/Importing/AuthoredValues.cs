using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

/// <summary>
/// The "variables" map of a controller or a sub-graph node. What its values mean depends on the graph, which may be written
/// after it or by another layer of a template, so it is kept as written until the graph is known.
/// </summary>
internal sealed class AuthoredValues(ContentNode map, ContentReader reader)
{
    private const string InstancedKey = "instanced";

    public void WriteInto(SharedVariableValueSet values)
    {
        foreach (var entry in map.Entries)
            ContentErrors.Guard(entry.KeyNode, () => Write(entry, values));

        values.Serialize();
    }

    private void Write(ContentEntry entry, SharedVariableValueSet values)
    {
        var source = values.SourceDefinitionSet!;
        var variable = source.GetVariable(entry.Key)
            ?? throw entry.KeyNode.Unknown($"{source.GraphName} variable", entry.Key, source.Variables.Select(known => known.Name));

        var instanced = entry.Value.IsMap ? entry.Value[InstancedKey] : null;
        if (instanced is not null && !variable.IsDataModelType)
            throw instanced.Error($"Only a data model can be instanced, and '{entry.Key}' holds none.");

        values.SetVariableAsInstanced(variable, instanced is not null);
        values.ResetVariableValue(variable);

        var written = instanced ?? entry.Value;
        if (SharedVariableForm.FindVariable(written, variable.GetValueType(), reader) is { } outer)
            values.SetVariableReference(variable, outer);
        else if (SharedVariableForm.ReadConstant(written, variable.GetValueType(), reader) is { } value)
            values.SetVariableValue(variable, Storable(value, written));
    }

    private static object Storable(object value, ContentNode written) =>
        value is EngineObject || VariableJson.FromPlainValue(value) is not null
            ? value
            : throw written.Error($"A {value.GetType().Name} cannot be given here. Make it the variable's default in the graph.");

    private sealed class Form : ShortForm<AuthoredValues>
    {
        public override bool Accepts(ContentNode node) => true;

        protected override AuthoredValues Read(ContentNode node, ContentReader reader) => new(node, reader);
    }
}
