/*
 * Writes prompts to the shared model, where each call replaces the list already there; removing
 * them means writing an empty list, not null.
 */
namespace Quillmoor.UI;

/// <summary>Replaces the whole row of control prompts.</summary>
public sealed class ControlPromptsController(ControlPromptsModel controlPromptsModel)
{
    private readonly ControlPromptsModel _controlPromptsModel = controlPromptsModel;

    public void SetControlPrompts(ControlPromptsSetterModel setter) => SetControlPrompts([.. setter.ControlPrompts]);

    public void SetControlPrompts(List<ControlPrompt> prompts) => _controlPromptsModel.ControlPrompts = prompts.AsReadOnly();

    public void RemovePrompts() => SetControlPrompts([]);
}
