namespace Kestrel.BriskActionGraph;

/// <summary>Where a run begins.</summary>
[DisallowMultipleNodes]
public sealed class ActionGraphStartNode : BaseActionGraphNode
{
    [Output] public readonly ControlFlow output;

    public override void Initialise() => AutoCompleteOnActivation = true;

    // A run saved before its first node has nothing to take up, so it begins now.
    public override void OnNodeLoaded() => CompleteSelf();
}
