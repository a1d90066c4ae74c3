using Kestrel.Engine.Localization;

namespace Quillmoor.Prompts;

/// <summary>A kind of prompt that carries a text.</summary>
public sealed class TooltipPromptDefinition : PromptDefinition
{
    public override PromptInstanceModel CreatePromptInstanceModel() => Create<TooltipPromptInstanceModel>();
}

/// <summary>One tooltip on screen.</summary>
public sealed class TooltipPromptInstanceModel : PromptInstanceModel
{
    private LocalizedString? _tooltip;

    public event Action<LocalizedString?>? OnTooltipChanged;

    public LocalizedString? Tooltip
    {
        get => _tooltip;
        set => Change.Set(ref _tooltip, value, OnTooltipChanged);
    }
}

/// <summary>Changes what one tooltip says.</summary>
public sealed class TooltipPromptInstanceController(TooltipPromptInstanceModel model) : PromptInstanceController(model)
{
    public void SetTooltipText(LocalizedString? tooltip) => model.Tooltip = tooltip;
}
