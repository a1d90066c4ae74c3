namespace Quillmoor.Prompts;

/// <summary>Moves and hides one prompt.</summary>
public class PromptInstanceController(PromptInstanceModel model)
{
    public void SetPosition(Vector3 position) => model.Position = position;

    public void SetScreenPosition(Vector3 position) => model.ScreenPosition = position;

    public void SetPromptDefinition(PromptDefinition definition) => model.Definition = definition;

    /// <summary>A hidden prompt is destroyed at once.</summary>
    public void SetHidden(bool hidden) => model.IsHidden = hidden;

    /// <summary>Lets the prompt's view leave in its own time.</summary>
    public void RequestHide() => model.IsHideRequested = true;
}
