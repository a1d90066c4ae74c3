/*
 * Two graph nodes that ask the prompt service to show a prompt over a target object. The first
 * finishes at once and can leave the prompt in a graph variable for other nodes to move or hide.
 * The second keeps the prompt to itself, moves it with the target on every update, and asks for it
 * to be hidden when the node is deactivated or cancelled.
 */
namespace Quillmoor.Prompts;

/// <summary>Shows a prompt over an object. Without a variable to keep it in, only hiding every prompt takes it away.</summary>
[OneLine("prompt", "targetLocation", "optionalPromptInstance")]
public sealed class ShowPromptNode : InstantNode
{
    [Stored] private SharedSceneObject _targetLocation = new();
    [Stored] private SharedPromptDefinition _prompt = new();
    [Stored] private SharedPromptInstanceModel _optionalPromptInstance = new();

    public override void OnValidate()
    {
        RequireAssigned(_targetLocation);
        RequireAssigned(_prompt);
    }

    protected override void Perform()
    {
        if (!TryGetHeld(_targetLocation, out var target) || !TryGetHeld(_prompt, out var definition))
            return;

        var instance = PromptSystemController.ForService().RequestPromptDisplay(target.Transform, definition);
        if (_optionalPromptInstance.ReferenceVariable is { } variable)
            ActionGraphRunner.SetVariableValue(variable, instance);
    }
}

/// <summary>Keeps a prompt over an object for some seconds, and waits for as long.</summary>
[OneLine("prompt", "targetLocation", "time")]
public sealed class ShowPromptForTimeNode : SingleOutputNode
{
    [Stored] private SharedSceneObject _targetLocation = new();
    [Stored] private SharedPromptDefinition _prompt = new();
    [Stored] private SharedFloat _time = new();

    private PromptInstanceModel? _instance;
    private float _runningTime;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        // If the target or the prompt is missing, nothing is shown, but the node still waits out
        // its time.
        if (TryGetHeld(_targetLocation, out var target) && TryGetHeld(_prompt, out var definition))
            _instance = PromptSystemController.ForService().RequestPromptDisplay(target.Transform, definition);
    }

    public override void OnNodeUpdate()
    {
        _runningTime += Clock.DeltaTime;
        // The prompt may have been hidden by another node, or the target destroyed, while time is
        // still running. The position is then left alone and the wait goes on.
        if (_instance.IsAlive() && _targetLocation.Value.IsAlive())
            _instance.Position = _targetLocation.Value.Transform.Position;

        // The comparison is strict: with a time of 2, a running total of exactly 2 waits for one
        // more update.
        if (_runningTime > _time.Value)
            CompleteSelf();
    }

    // However the node ends, nobody else could take its prompt away.
    public override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();
        Hide();
    }

    public override void OnNodeCancelled() => Hide();

    public override void OnValidate()
    {
        RequireAssigned(_targetLocation);
        RequireAssigned(_prompt);
    }

    private void Hide()
    {
        // There may be nothing left to hide, either because no prompt was shown or because it has
        // gone already.
        if (_instance.IsAlive())
            new PromptInstanceController(_instance).RequestHide();
    }
}
