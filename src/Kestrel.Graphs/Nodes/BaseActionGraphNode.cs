using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kestrel.BriskActionGraph;

/// <summary>
/// A step of an action graph. The runner makes a copy of the authored node for each activation, so a node is free to keep
/// the state of one activation in its own fields. It ends that activation with <see cref="CompleteSelf"/>.
/// </summary>
public abstract class BaseActionGraphNode : Node
{
    [Stored] private string _nodeGUID = "";

    /// <summary>The name under which saved runs know this node; unique within its graph.</summary>
    public string NodeGUID
    {
        get => _nodeGUID;
        internal set => _nodeGUID = value;
    }

    /// <summary>The run that this copy belongs to.</summary>
    public ActionGraphRunner ActionGraphRunner { get; set; } = null!;

    public ActionGraph? ActionGraph => graph as ActionGraph;
    public List<DataAction> ActivationActions { get; } = [];
    public List<DataAction> DeactivationActions { get; } = [];
    public bool AutoCompleteOnActivation { get; set; }

    public virtual void TransferData()
    {
    }

    /// <summary>Called on every copy of a batch before any of them is activated; not on a copy rebuilt from a save.</summary>
    public virtual void Initialise()
    {
    }

    /// <summary>Called in place of activation on a copy rebuilt from a save: listen again, but repeat no effect.</summary>
    public virtual void OnNodeLoaded()
    {
    }

    public virtual void OnNodeActivated()
    {
        foreach (var action in ActivationActions)
            action.Perform();

        // The actions may have ended the run.
        if (AutoCompleteOnActivation && ActionGraphRunner.Model.IsActive(this))
            CompleteSelf();
    }

    public virtual void OnNodeUpdate()
    {
    }

    /// <summary>Called when the copy completes, and when its run is abandoned.</summary>
    public virtual void OnNodeDeactivated()
    {
        foreach (var action in DeactivationActions)
            action.Perform();
    }

    /// <summary>Called in place of deactivation when another route cancels this one.</summary>
    public virtual void OnNodeCancelled()
    {
    }

    /// <summary>The ports that the run follows when this copy completes. A branching node gives only the chosen one.</summary>
    public virtual IEnumerable<NodePort> GetOutputPorts() => Outputs;

    /// <summary>Called by the content check, to report what the author left out as error lines.</summary>
    public virtual void OnValidate()
    {
    }

    /// <summary>A node that acts as it is enabled calls this first: it settles the node's graph and ports.</summary>
    protected override void OnEnable() => base.OnEnable();

    public override object? GetValue(NodePort port) => null;

    public void CompleteSelf() => ActionGraphRunner.CompleteNode(this);

    /// <summary>The authored nodes that come next.</summary>
    public bool TryGetOutputNodes(out List<BaseActionGraphNode> nodes)
    {
        var inputs = GetOutputPorts().SelectMany(port => port.GetConnections());
        nodes = [.. inputs.Select(port => port.node).OfType<BaseActionGraphNode>()];
        return nodes.Count > 0;
    }

    /// <summary>For <see cref="GetOutputPorts"/>: the output port of that name alone.</summary>
    protected IEnumerable<NodePort> OnlyPort(string fieldName) => GetOutputPort(fieldName) is { } port ? [port] : [];

    /// <summary>For <see cref="Initialise"/>: the node does this one thing when activated, and is then complete.</summary>
    protected void PerformAndComplete(DataAction action)
    {
        ActivationActions.Add(action);
        AutoCompleteOnActivation = true;
    }

    /// <summary>The object that a field holds. One that is missing or destroyed is reported.</summary>
    protected bool TryGetHeld<T>(
        SharedVariable<T> field, [NotNullWhen(true)] out T? value, [CallerArgumentExpression(nameof(field))] string fieldName = "")
        where T : class
    {
        value = field.Value.OrNull();
        if (value is null)
            Log.Error($"{GetType().Name} in {graph.Name}: {fieldName} holds nothing", this);

        return value is not null;
    }

    /// <summary>The component that this node acts on. An object without one is reported.</summary>
    protected bool TryGetComponentOf<T>(SceneObject sceneObject, [NotNullWhen(true)] out T? component) where T : class
    {
        if (!sceneObject.TryGetComponent(out component))
            Log.Error($"{GetType().Name} in {graph.Name}: {sceneObject.Name} has no {typeof(T).Name}", this);

        return component is not null;
    }

    /// <summary>The same, for the object that a field holds.</summary>
    protected bool TryGetComponentOf<T>(
        SharedSceneObject field, [NotNullWhen(true)] out T? component, [CallerArgumentExpression(nameof(field))] string fieldName = "")
        where T : class
    {
        component = null;
        return TryGetHeld(field, out var sceneObject, fieldName) && TryGetComponentOf(sceneObject, out component);
    }

    /// <summary>For <see cref="OnValidate"/>: reports a field that holds neither a constant nor a graph variable.</summary>
    protected void RequireAssigned(
        SharedVariable? field, string? message = null, [CallerArgumentExpression(nameof(field))] string fieldName = "")
    {
        if (field is not { IsAssigned: true })
            Log.Error(message ?? $"{GetType().Name} {fieldName} is null", this);
    }

    /// <summary>For <see cref="OnValidate"/>: reports a field that receives a result but names no graph variable.</summary>
    protected void RequireVariable(SharedVariable field, [CallerArgumentExpression(nameof(field))] string fieldName = "")
    {
        if (field.ReferenceVariable is null)
            Log.Error($"{GetType().Name} {fieldName} must name a graph variable", this);
    }
}
