using Kestrel.BriskActionGraph;
using Knotwork;

namespace Kestrel.InputSystem.ActionGraph;

/// <summary>Waits until the player has performed an interaction, however many tries it takes.</summary>
[OneLine("inputAction")]
public class WaitForInputNode : SingleOutputNode
{
    [Stored] private SharedInputInteractionDefinition _inputAction = new();
    [Stored] private SharedBool _cancelOtherRoutesOnComplete = new();

    private InteractionAttempt? _attempt;

    protected InputInteractionDefinition Interaction => _inputAction.Value;

    /// <summary>Null when the interaction has no runner for the device in use.</summary>
    protected InputInteractionRunner? InputRunner => _attempt?.Runner;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        StartAttempt();
    }

    public override void OnNodeLoaded() => StartAttempt();

    public override void OnNodeUpdate()
    {
        // An interaction that this device cannot perform must not hold the story up for good.
        if (_attempt is null)
            CompleteNode(false);
        else
            _attempt.Update();
    }

    public override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();

        // Stopped as well as let go: a runner left tracking would go on hearing fingers and keys for good.
        _attempt?.Dispose();
    }

    public override void OnNodeCancelled() => _attempt?.Dispose();

    public override void OnValidate() => RequireAssigned(_inputAction);

    protected virtual void CompleteNode(bool complete)
    {
        _attempt?.Dispose();
        if (_cancelOtherRoutesOnComplete.Value)
            ActionGraphRunner.ClearOtherGraphRoutes(this);

        CompleteSelf();
    }

    private void StartAttempt() => _attempt = InteractionAttempt.Start(Interaction, CompleteNode);
}
