using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Quillmoor.Ceremonies;

/// <summary>The root of a ceremony's template.</summary>
public abstract class CeremonyView : Behaviour
{
    public abstract CeremonyModel? Model { get; set; }

    public bool IsDismissed { get; private set; }

    /// <summary>For the control or the animation that dismisses the ceremony.</summary>
    public void CompleteCeremony()
    {
        IsDismissed = true;
        if (Model is { } ceremony)
            CeremonySystemController.ForService().NotifyCeremonyComplete(ceremony);
    }
}

/// <summary>Shows the name and the picture of an ability.</summary>
public sealed class AbilityCeremonyView : CeremonyView
{
    [Stored] private LocalizedStringDisplay _abilityNameText = null!;
    [Stored] private Image _abilityIconImage = null!;

    private AbilityCeremonyModel? _model;

    public override CeremonyModel? Model
    {
        get => _model;
        set
        {
            _model = value as AbilityCeremonyModel;
            _abilityNameText.StringReference = _model?.AbilityName;
            _abilityIconImage.Sprite = _model?.AbilitySprite;
        }
    }
}

/// <summary>Shows the name and the picture of a tool.</summary>
public sealed class ToolCeremonyView : CeremonyView
{
    [Stored] private LocalizedStringDisplay _toolNameText = null!;
    [Stored] private Image _toolIconImage = null!;

    private ToolCeremonyModel? _model;

    public override CeremonyModel? Model
    {
        get => _model;
        set
        {
            _model = value as ToolCeremonyModel;
            _toolNameText.StringReference = _model?.ToolItemModel.NameTextKey;
            _toolIconImage.Sprite = _model?.ToolItemModel.LargeIcon;
        }
    }
}
