/*
 * Passes the imported node to a new StateMachineReader, which does all the parsing and fills the
 * StateMachine that the context creates.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Animation;

/// <summary>Reads the state machines that animators run.</summary>
internal sealed class StateMachineImporter : Importer<StateMachine>
{
    public override string Extension => ".animator.yaml";

    public override string CollectionExtension => ".animators.yaml";

    protected override StateMachine Import(ImportContext context) =>
        new StateMachineReader(context.Node, context.Reader).Fill(context.Create<StateMachine>());
}
