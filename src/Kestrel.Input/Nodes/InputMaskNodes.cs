/*
 * Lets an action graph switch input masks on and off through the InputManager, which holds the
 * state; a mask therefore outlasts the node that applied it.
 */
using Kestrel.BriskActionGraph;
using Kestrel.BriskServices;
using Knotwork;

namespace Kestrel.InputSystem.ActionGraph;

/// <summary>Applies an input mask.</summary>
[OneLine("mask")]
public sealed class MaskInputNode : InstantNode
{
    [Stored] private SharedInputMask _mask = new();

    public override void OnValidate() => RequireAssigned(_mask);

    /// <summary>
    /// ApplyInputMask throws when the mask is null or no longer alive, whereas RemoveInputMask
    /// ignores one.
    /// </summary>
    protected override void Perform() => BriskServiceLocator.Get<InputManager>().ApplyInputMask(_mask.Value);
}

/// <summary>Lifts an input mask.</summary>
[OneLine("mask")]
public sealed class UnmaskInputNode : InstantNode
{
    [Stored] private SharedInputMask _mask = new();

    public override void OnValidate() => RequireAssigned(_mask);

    protected override void Perform() => BriskServiceLocator.Get<InputManager>().RemoveInputMask(_mask.Value);
}
