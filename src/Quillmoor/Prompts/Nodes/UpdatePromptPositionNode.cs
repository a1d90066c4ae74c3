namespace Quillmoor.Prompts;

/// <summary>Keeps a prompt over a moving object. It never completes, so it goes on a route of its own.</summary>
[OneLine("optionalPromptInstance", "targetLocation")]
public sealed class UpdatePromptPositionNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;

    [Stored] private SharedSceneObject _targetLocation = new();
    [Stored] private SharedPromptInstanceModel _optionalPromptInstance = new();

    public override void OnNodeUpdate()
    {
        if (_optionalPromptInstance.Value.OrNull() is { } prompt && _targetLocation.Value.OrNull() is { } target)
            prompt.Position = target.Transform.Position;
    }

    public override void OnValidate() => RequireAssigned(_targetLocation);
}
