using Kestrel.BriskActionGraph.Audio;

namespace Quillmoor.Prompts;

/// <summary>Puts prompts over points of the world and takes them away again.</summary>
public sealed class PromptSystemController(PromptSystemModel model)
{
    public static PromptSystemController ForService() => new(BriskServiceLocator.Get<PromptSystemModel>());

    /// <summary>The prompt stays where the transform is now; to follow it, set the prompt's position.</summary>
    public PromptInstanceModel RequestPromptDisplay(Transform location, PromptDefinition promptDefinition) =>
        RequestPromptDisplay(location.Position, promptDefinition);

    public PromptInstanceModel RequestPromptDisplay(Vector3 location, PromptDefinition promptDefinition)
    {
        var prompt = promptDefinition.CreatePromptInstanceModel();
        prompt.Name = promptDefinition.Name;
        prompt.Position = location;
        prompt.Definition = promptDefinition;
        model.ActivePromptInstances.Add(prompt);

        if (prompt is PassFailPromptInstanceModel playful)
            model.ActivePlayfulPrompt = playful;

        if (promptDefinition.AppearSFX.IsAlive())
            new SFXEventController().TryPlayOneShot(promptDefinition.AppearSFX);

        return prompt;
    }

    /// <summary>Asks the prompt's view to leave. A prompt that is already gone is ignored.</summary>
    public void HidePrompt(PromptInstanceModel? prompt) => prompt.OrNull()?.IsHideRequested = true;

    public void HideAllPrompts() => Array.ForEach([.. model.ActivePromptInstances], HidePrompt);

    public void DestroyPrompt(PromptInstanceModel prompt)
    {
        if (!model.ActivePromptInstances.Remove(prompt))
            return;

        if (model.ActivePlayfulPrompt == prompt)
            model.ActivePlayfulPrompt = null;

        // At once, so that whoever kept the prompt never takes it for one that is still showing.
        EngineObject.DestroyImmediate(prompt);
    }

    public void SetPlayfulPromptMode(bool active) => model.IsPlayfulPromptModeActive = active;
}
