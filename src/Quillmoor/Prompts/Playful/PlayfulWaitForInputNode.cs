/*
 * Adds a prompt to the waiting node. Activation shows the interaction's prompt at the target and
 * stores it in a graph variable; updates copy the runner's progress to another. Completion asks
 * the prompt read from _promptInstance to leave, if _cleanupPrompt is set.
 */
using Kestrel.InputSystem.ActionGraph;
using Quillmoor.Prompts;

namespace Quillmoor.PlayfulPrompts;

/// <summary>Waits for an interaction behind a plain prompt, and tells the graph how far it has come.</summary>
[OneLine("inputAction", "promptTargetLocation", "promptInstance")]
public sealed class PlayfulWaitForInputNode : WaitForInputNode
{
    [Stored] private SharedSceneObject _promptTargetLocation = new();
    [Stored] private SharedBool _cleanupPrompt = true;
    [Stored] private SharedPromptInstanceModel _promptInstance = new();
    [Stored] private SharedFloat _inputProgress = new();

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        // Without prompt data or a held target no prompt appears, but the wait goes on, as the
        // base has already been activated.
        if (Interaction is not IPlayfulInteractionPromptData playful || !TryGetHeld(_promptTargetLocation, out var target))
            return;

        var prompt = PromptSystemController.ForService().RequestPromptDisplay(target.Transform, playful.PromptDefinition);
        if (_promptInstance.ReferenceVariable is { } variable)
            ActionGraphRunner.SetVariableValue(variable, prompt);
    }

    public override void OnNodeUpdate()
    {
        base.OnNodeUpdate();
        if (_inputProgress.ReferenceVariable is { } variable && InputRunner is { } runner)
            ActionGraphRunner.SetVariableValue(variable, runner.Progress);
    }

    public override void OnValidate()
    {
        base.OnValidate();
        if (Interaction is IPlayfulInteractionPromptData { PromptDefinition: PassFailPromptDefinition })
            Log.Error($"{nameof(PlayfulWaitForInputNode)}: the pass/fail prompt of {Interaction.Name} would never leave.", this);
    }

    protected override void CompleteNode(bool complete)
    {
        // HidePrompt only asks the view to leave and ignores a prompt already gone, so the node
        // completes without waiting for it.
        if (_cleanupPrompt.Value)
            PromptSystemController.ForService().HidePrompt(_promptInstance.Value);

        base.CompleteNode(complete);
    }
}
