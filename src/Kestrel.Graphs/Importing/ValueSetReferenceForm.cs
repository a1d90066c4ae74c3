/*
 * Fills a new reference of the wanted type in one of two ways. A map with a "variable" key points
 * at that variable of a provider; anything else, including a map without that key, is read as a
 * value and held.
 */
using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

/// <summary>Reads a value-set reference as its own value, or as <c>{ variable: name, of: "#Controller" }</c>.</summary>
internal sealed class ValueSetReferenceForm : ShortForm<SharedValueSetReference>
{
    private const string VariableKey = "variable";
    private const string SourceKey = "of";

    public override bool Accepts(ContentNode node) => true;

    protected override SharedValueSetReference Read(ContentNode node, ContentReader reader)
    {
        var reference = (SharedValueSetReference)Activator.CreateInstance(WantedType)!;
        if (!node.IsMap || node[VariableKey] is not { } name)
        {
            reference.Hold(reader.Read(node, reference.ValueType));
            return reference;
        }

        // Keys are restricted only here, because a map that is itself a value may have others.
        node.AllowOnly(VariableKey, SourceKey);
        reference.ReferTo(reader.Read<SharedValueSetProvider>(node[SourceKey] ?? node.WithText("#")), name.Text);
        return reference;
    }
}
