namespace Quillmoor.Prompts;

/// <summary>Hides the prompt that a variable holds, if it is still there.</summary>
[OneLine("prompt")]
public sealed class HidePromptNode : InstantNode
{
    [Stored] private SharedPromptInstanceModel _prompt = new();

    public override void OnValidate() => RequireVariable(_prompt);

    protected override void Perform() => PromptSystemController.ForService().HidePrompt(_prompt.Value);
}

/// <summary>Hides every prompt, whoever showed it.</summary>
public sealed class HideAllPromptsNode : InstantNode
{
    protected override void Perform() => PromptSystemController.ForService().HideAllPrompts();
}
