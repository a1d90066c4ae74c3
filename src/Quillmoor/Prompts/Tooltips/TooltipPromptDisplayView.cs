/*
 * Connects a tooltip prompt to its text display. The PromptInstanceModel setter hands a tooltip
 * model to the typed property, which moves the change listener from the old model to the new and
 * shows its text. Later changes arrive through OnTooltipChanged.
 */
using Kestrel.Engine.Localization;
using Kestrel.Localization;

namespace Quillmoor.Prompts;

/// <summary>Shows a tooltip's text over its point of the world.</summary>
public sealed class TooltipPromptDisplayView : PromptDisplayView
{
    [Stored] private LocalizedStringDisplay _tooltipText = null!;

    private TooltipPromptInstanceModel? _tooltipPromptInstanceModel;

    public override PromptInstanceModel? PromptInstanceModel
    {
        get => base.PromptInstanceModel;
        set
        {
            if (value == base.PromptInstanceModel)
                return;

            if (value is TooltipPromptInstanceModel tooltip)
                TooltipPromptInstanceModel = tooltip;
            else
                Log.Error("Attempt to use a TooltipPromptDisplayView without a TooltipPromptInstanceModel!", this);

            // Comes last, so the text is already set when the base takes the prompt.
            base.PromptInstanceModel = value;
        }
    }

    public TooltipPromptInstanceModel? TooltipPromptInstanceModel
    {
        get => _tooltipPromptInstanceModel;
        set
        {
            if (value == _tooltipPromptInstanceModel)
                return;

            _tooltipPromptInstanceModel?.OnTooltipChanged -= ShowText;
            _tooltipPromptInstanceModel = value;
            value?.OnTooltipChanged += ShowText;
            // The event reports only later changes, so the present text is shown by hand.
            ShowText(value?.Tooltip);
        }
    }

    private void ShowText(LocalizedString? tooltip)
    {
        // Null leaves the last text standing.
        if (tooltip is not null)
            _tooltipText.StringReference = tooltip;
    }
}
