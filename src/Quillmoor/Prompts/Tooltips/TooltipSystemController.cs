using Kestrel.Engine.Localization;

namespace Quillmoor.Prompts;

/// <summary>Shows tooltips, for players who have them switched on.</summary>
public sealed class TooltipSystemController(TooltipSystemModel model)
{
    private readonly PromptSystemController _prompts = new(model.PromptSystemModel);

    /// <returns>The tooltip, to be hidden like any prompt; null when none is shown.</returns>
    public TooltipPromptInstanceModel? DisplayNewTooltip(LocalizedString tooltip, Vector3 position, PromptDefinition promptDefinition)
    {
        if (!model.ShouldDisplayPromptsModel.Value)
            return null;

        if (promptDefinition is not TooltipPromptDefinition)
        {
            Log.Error($"{nameof(TooltipSystemController)}: {promptDefinition.Name} is not a tooltip.", promptDefinition);
            return null;
        }

        var instance = (TooltipPromptInstanceModel)_prompts.RequestPromptDisplay(position, promptDefinition);
        new TooltipPromptInstanceController(instance).SetTooltipText(tooltip);
        return instance;
    }
}
