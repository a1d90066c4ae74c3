/*
 * The base class carries the view to show and the completed flag, and the subclasses add only what
 * their views present. CeremonySystemController refuses a ceremony whose flag is set, and sets it
 * on dismissal.
 */
using Kestrel.BriskInventory;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Ceremonies;

/// <summary>The full-screen presentation of a reward, shown once in a game.</summary>
public abstract class CeremonyModel : BaseDataModel
{
    [Stored] private CeremonyView _viewTemplate = null!;
    [Stored] private CeremonyView? _mobileViewTemplate;

    [JsonProperty] private bool _isCompleted;

    public event Action<bool>? OnIsCompletedChanged;

    public InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    /// <summary>
    /// The mobile view needs both an assigned template and an active touchscreen. The choice is
    /// made at each read, so a ceremony already on screen keeps its view.
    /// </summary>
    public CeremonyView ViewTemplate =>
        _mobileViewTemplate.IsAlive() && InputUtility.IsTouchscreenActive.Value ? _mobileViewTemplate : _viewTemplate;

    public bool IsCompleted
    {
        get => _isCompleted;
        // NotifyCeremonyComplete advances the queue before setting this, so listeners find the
        // next ceremony already active.
        set => Change.Set(ref _isCompleted, value, OnIsCompletedChanged);
    }
}

/// <summary>The ceremony for a new ability.</summary>
public sealed class AbilityCeremonyModel : CeremonyModel
{
    [Stored] private LocalizedString _abilityName = null!;
    [Stored] private Sprite? _abilitySprite;

    public LocalizedString AbilityName => _abilityName;
    public Sprite? AbilitySprite => _abilitySprite;
}

/// <summary>The ceremony for a new tool.</summary>
public sealed class ToolCeremonyModel : CeremonyModel
{
    [Stored] private ItemModel _toolItemModel = null!;

    public ItemModel ToolItemModel => _toolItemModel;
}

/// <summary>A shared ceremony.</summary>
public sealed class SharedCeremonyModel : SharedVariable<CeremonyModel>;
