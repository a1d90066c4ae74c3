using Kestrel.BriskActionGraph;
using Kestrel.BriskServices;
using Knotwork;

namespace Kestrel.InputSystem.ActionGraph;

/// <summary>Pushes an input group. Without a variable to keep the handle in, no node can take the push back.</summary>
[OneLine("inputGroup", "optionalHandleRef")]
public sealed class ApplyInputGroupNode : InstantNode
{
    [Stored] private SharedInputGroup _inputGroup = new();
    [Stored] private SharedInputGroupHandle _optionalHandleRef = new();

    public override void OnValidate() => RequireAssigned(_inputGroup);

    protected override void Perform()
    {
        var handle = BriskServiceLocator.Get<InputManager>().AddInputGroup(_inputGroup.Value);
        if (_optionalHandleRef.ReferenceVariable is { } variable)
            ActionGraphRunner.SetVariableValue(variable, handle);
    }
}

/// <summary>Takes back the push whose handle a graph variable holds.</summary>
[OneLine("inputGroup")]
public sealed class RemoveInputGroupNode : InstantNode
{
    [Stored] private SharedInputGroupHandle _inputGroup = new();

    protected override void Perform()
    {
        if (_inputGroup.ReferenceVariable is null)
            Log.Error("Remove Input Group Node requires a reference variable in place of the Input Group field.", this);
        else
            BriskServiceLocator.Get<InputManager>().RemoveInputGroup(_inputGroup.Value);
    }
}
