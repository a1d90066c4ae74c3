/*
 * Keeps at most one prompt on screen, naming the selected ingredient. Changes of selection, hint
 * and screen transition all end in ShowTooltip, which hides the last prompt before it makes the
 * next. The prompt is hidden when the view is disabled and made again from the model's selection
 * when it is enabled.
 */
using Kestrel.Engine.Localization;
using Quillmoor.Prompts;
using Quillmoor.Transitions;

namespace Quillmoor.Minigames.Burger;

/// <summary>What an ingredient is called.</summary>
public sealed class BurgerTooltip
{
    public BurgerIngredientModel IngredientModel = null!;
    public LocalizedString Tooltip = new();
}

/// <summary>Names the selected ingredient, at its plate.</summary>
public sealed class BurgerMinigameTooltipView : Behaviour
{
    [Stored] private BurgerMinigameModel _burgerMinigameModel = null!;
    [Stored] private List<BurgerTooltip> _burgerTooltips = [];
    [Stored] private PromptDefinition _promptDefinition = null!;
    [Stored] private ColourFadeTransitionModel _transitionModel = null!;
    [Stored] private PromptSystemModel _promptSystemModel = null!;
    private PromptInstanceModel? _lastIngredientInstance;
    private PromptSystemController _prompts = null!;
    private TooltipSystemController _tooltips = null!;

    protected override void OnWake()
    {
        _prompts = new PromptSystemController(_promptSystemModel);
        _tooltips = new TooltipSystemController(BriskServiceLocator.Get<TooltipSystemModel>());
    }

    protected override void OnEnable()
    {
        _burgerMinigameModel.OnCurrentlySelectedIngredientChanged += ShowTooltip;
        _burgerMinigameModel.OnHintShownChanged += OnHintShownChanged;
        _transitionModel.OnIsActiveChanged += ShowSelectionAgain;
        // The selection may have been made before this view listened, and no event would repeat
        // it.
        ShowTooltip(_burgerMinigameModel.CurrentlySelectedIngredient);
    }

    protected override void OnDisable()
    {
        _burgerMinigameModel.OnCurrentlySelectedIngredientChanged -= ShowTooltip;
        _burgerMinigameModel.OnHintShownChanged -= OnHintShownChanged;
        _transitionModel.OnIsActiveChanged -= ShowSelectionAgain;
        ShowTooltip(null);
    }

    /// <summary>
    /// The flag is not used: whichever way the transition changes, the prompt is made anew from the
    /// present selection.
    /// </summary>
    private void ShowSelectionAgain(bool changedFlag) => ShowTooltip(_burgerMinigameModel.CurrentlySelectedIngredient);

    /// <summary>
    /// The model's selection is kept while the card is up, so lowering the card can bring the same
    /// label back.
    /// </summary>
    private void OnHintShownChanged(bool isShown)
    {
        if (isShown)
            ShowTooltip(null);
        else
            ShowSelectionAgain(isShown);
    }

    private void ShowTooltip(BurgerIngredientModel? ingredient)
    {
        _prompts.HidePrompt(_lastIngredientInstance);
        _lastIngredientInstance = null;
        if (ingredient is null)
            return;

        // Needs an entry for each ingredient that can be selected, as First throws when none
        // matches. If two entries name the same ingredient, the earlier one is used.
        var entry = _burgerTooltips.First(tooltip => tooltip.IngredientModel == ingredient);
        // The stashed position is that of the plate, so the label doesn't rise with the lifted
        // ingredient.
        _lastIngredientInstance = _tooltips.DisplayNewTooltip(entry.Tooltip, ingredient.StashedPosition, _promptDefinition);
    }
}
