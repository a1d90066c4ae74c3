/*
 * Pairs the on/off setting, which is read before a tooltip is requested and yields null when
 * false, with the prompt system that displays it.
 */
namespace Quillmoor.Prompts;

/// <summary>Ties tooltips to the setting that allows them.</summary>
public sealed class TooltipSystemModel : BriskServiceModel
{
    [Stored] private SingleVariableDataModel<bool> _shouldDisplayPromptsModel = null!;
    [Stored] private PromptSystemModel _promptSystemModel = null!;

    public SingleVariableDataModel<bool> ShouldDisplayPromptsModel => _shouldDisplayPromptsModel;
    public PromptSystemModel PromptSystemModel => _promptSystemModel;
}
