/*
 * Builds the game from the model and turns button presses into calls on the controller. BuildGame
 * spreads the shuffled ingredients over the plates, makes a view for each and links them for
 * navigation. When the stack changes, the model's events reach OnIngredientAdded and
 * OnIngredientRemoved, which keep availability, choice and the request to close the lid in step
 * with it. Button presses and drags share these handlers, so the sounds of button moves are played
 * by the input methods instead. Clean-up destroys the controls and views that BuildGame made.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Animation;
using Kestrel.Engine.Particles;
using Kestrel.Engine.UI;
using Kestrel.Utils;
using Quillmoor.AnimationEvents;

namespace Quillmoor.Minigames.Burger;

/// <summary>The root of the burger game. This part lays the ingredients out and takes the buttons.</summary>
public sealed partial class BurgerMinigameView : MinigameView
{
    /// <summary>
    /// Kept in plate order, because SetupNavigationMap reads an index as a place in the grid.
    /// </summary>
    private readonly List<BurgerIngredientView> _allIngredientViews = [];
    private readonly SFXEventController _sfxController = new();

    [Stored] private List<SceneObject> _stackStashPositions = [];
    [Stored] private Transform _burgerStackOrigin = null!;
    [Stored] private Animator _bbqAnimator = null!;
    [Stored] private ParticleEmitter _smokeVFX = null!;
    private RectTransform? _minigameControlsUI;
    /// <summary>
    /// Up while a restart empties the stack. Without it, OnIngredientRemoved could move the choice,
    /// with its highlight and sound, in the middle of the clearing.
    /// </summary>
    private bool _isClearingStack;

    private BurgerMinigameModel Burger => (BurgerMinigameModel)Model;
    private BurgerMinigameController MinigameController => field ??= Burger.CreateController();
    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();
    private DragAndDropSystemModel DragSystem => field ??= BriskServiceLocator.Get<DragAndDropSystemModel>();
    private DragAndDropSystemController DragAndDrop => field ??= new DragAndDropSystemController(DragSystem);
    /// <summary>
    /// A null result is not kept, so the search is repeated until the controls have loaded.
    /// </summary>
    public MinigameTutorialView? MinigameTutorial => field ??= _minigameControlsUI?.GetComponentInChildren<MinigameTutorialView>();

    /// <summary>An ingredient in the hand counts as stashed, so a button could stack it a second time.</summary>
    private bool CanChangeStack => !Burger.IsStackOutOfReach && !DragSystem.IsDragging;

    protected override void AddListeners()
    {
        base.AddListeners();
        AnimationEventListener.OnAnimationEventTriggered += OnAnimationEvent;
        Burger.OnIngredientAddedToStack += OnIngredientAdded;
        Burger.OnIngredientRemovedFromStack += OnIngredientRemoved;
        Burger.OnHintShownChanged += OnHintShownChanged;
        InputUtility.IsTouchscreenActive.ValueChanged += OnTouchscreenActiveChanged;
        DragSystem.OnCurrentSelectableChanged += OnCurrentSelectableChanged;
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        AnimationEventListener.OnAnimationEventTriggered -= OnAnimationEvent;
        Burger.OnIngredientAddedToStack -= OnIngredientAdded;
        Burger.OnIngredientRemovedFromStack -= OnIngredientRemoved;
        Burger.OnHintShownChanged -= OnHintShownChanged;
        InputUtility.IsTouchscreenActive.ValueChanged -= OnTouchscreenActiveChanged;
        DragSystem.OnCurrentSelectableChanged -= OnCurrentSelectableChanged;
    }

    protected override void SetupMinigame(bool setup)
    {
        base.SetupMinigame(setup);
        if (setup)
            BuildGame().Forget();
    }

    protected override void CleanupMinigame()
    {
        // The ingredient views go below; one still in the hand would leave the drag system holding a dead piece.
        DragAndDrop.CancelDrag();
        base.CleanupMinigame();
        Destroy(_minigameControlsUI?.SceneObject);
        _allIngredientViews.ForEach(static view => Destroy(view.SceneObject));
        _allIngredientViews.Clear();
        // Set on the field, because the property ignores null and would go on holding a destroyed
        // view.
        _currentNavigation = null;
    }

    protected override void ProcessMinigameInput() => NavigationRunner.UpdateNavigation();

    protected override void OnSelectInputPressed()
    {
        if (!CanChangeStack)
            return;

        // A wrong burger stays on the grill and leaves the stack full, so select can close the lid
        // on it again. While a tracked tween runs, the press does nothing.
        if (Burger.IsStackFull)
        {
            if (!MinigameController.IsTrackedTweenInProgress())
                CloseGrill();
        }
        else if (Burger.CurrentlySelectedIngredient is { IsStashed: true } ingredient)
        {
            // The false marks a move made by button, which makes OnIngredientAdded step the choice
            // on to the next plate. An ingredient already on the stack never gets here, as the
            // pattern above asks for a stashed one.
            MinigameController.AddIngredientToStack(ingredient, _burgerStackOrigin.Position, false);
            _sfxController.TryPlayOneShot(Burger.IngredientPlacedSFX);
        }
    }

    protected override void OnUndoInputPressed()
    {
        // The order matters: the second call already takes the ingredient off, so it must not run
        // while the stack is out of reach or a piece is in the hand.
        if (!CanChangeStack || !MinigameController.TryRemoveIngredientFromStack(out var ingredient))
            return;

        _sfxController.TryPlayOneShot(Burger.IngredientRemovedSFX);
        // The choice goes to the ingredient just taken off, so pressing select next would put it
        // back.
        CurrentNavigationElement = ViewOf(ingredient);
    }

    protected override void OnRestartInputPressed() => MinigameController.RestartMinigame();

    protected override void OnRestartMinigameChanged(bool restart)
    {
        if (!restart)
            return;

        // The loop ends only on an empty stack and so relies on each call taking one ingredient
        // off. The choice is set once, after the flag is down again.
        _isClearingStack = true;
        while (Burger.BurgerStack.Count > 0)
            MinigameController.TryRemoveIngredientFromStack(out _);

        _isClearingStack = false;
        MinigameController.ResetMinigameRestart();
        CurrentNavigationElement = _allIngredientViews.FirstOrDefault();
        _sfxController.TryPlayOneShot(Burger.IngredientRemovedSFX);
    }

    protected override void OnCancelInputPressed()
    {
        // With the card up, the first press only puts it away, and it takes another to leave the
        // game.
        if (Burger.IsHintShown)
        {
            MinigameController.SetHintShown(false);
            return;
        }

        MinigameController.RestartMinigame();
        MinigameController.CancelMinigame();
    }

    protected override void OnMinigameButton5InputPressed() => MinigameController.ToggleHint();

    private async Task BuildGame()
    {
        // A request left over from an earlier game would close the lid on the new one.
        _requestAutoComplete = false;
        _minigameControlsUI = await AddToLayer(Burger.MinigameUITemplate, Burger.MinigameUILayer);

        if (_burgerStackOrigin.IsAlive())
            _burgerStackOrigin.SceneObject.SetActive(true);
        else
            Log.Error("Burger Stack Origin Transform missing somehow!", this);

        // The counts must match exactly. Zip stops at the shorter list without complaint, and an
        // ingredient without a plate would make the burger impossible to finish.
        if (Burger.AllIngredients.Count != _stackStashPositions.Count)
        {
            Log.Error("Not enough stash positions for the number of ingredients", this);
            return;
        }

        // Shuffles a copy, since AllIngredients hands out the answer list itself and reordering
        // that would change the solution.
        List<BurgerIngredientModel> shuffled = [.. Burger.AllIngredients];
        BriskUtils.RandomizeList(shuffled);
        foreach (var (ingredient, spot) in shuffled.Zip(_stackStashPositions))
        {
            // Loaded one after another, so that the views enter the list in the order of the
            // plates.
            var template = await LoadWhileAlive<BurgerIngredientView>(ingredient.StackedIngredientTemplate);
            var view = Instantiate(template, _burgerStackOrigin);
            view.Name = ingredient.Name;
            view.IngredientModel = ingredient;
            view.Controller.SetStashedPosition(spot.Transform.Position);
            _allIngredientViews.Add(view);
        }

        // Has to wait for the full list, as the links wrap around its length. Setting the first
        // choice then also puts the ingredients on their plates through UpdateHighlight.
        SetupNavigationMap(NavigationColumns);
        CurrentNavigationElement = _allIngredientViews.FirstOrDefault();
    }

    private BurgerIngredientView ViewOf(BurgerIngredientModel ingredient) =>
        _allIngredientViews.First(view => view.IngredientModel == ingredient);

    private void OnIngredientAdded(BurgerIngredientModel ingredient, bool isDragAndDrop)
    {
        ViewOf(ingredient).IsAvailable = false;
        if (isDragAndDrop)
        {
            // A choice left on a stacked ingredient would keep its label over the empty plate.
            if (_currentNavigation is { IsAvailable: false })
                _currentNavigation = _allIngredientViews.Find(static view => view.IsAvailable) ?? _currentNavigation;

            // The choice above was changed on the field and not through the property, so the
            // highlight and the model's selection have yet to follow.
            RefreshSelectables();
        }
        else
        {
            // From the end of the row, one step right lands on the first ingredient still on its plate.
            CurrentNavigationElement = _allIngredientViews[^1];
            // With six plates of which 0 and 1 are empty, right of 5 wraps to 0 and the step goes
            // on to 2.
            NavigateRight();
        }

        if (Burger.IsStackFull)
        {
            // Comes after the choice has moved, as that selects an ingredient again. The lid is
            // only asked for here, because the last ingredient may still be on its way to the
            // stack.
            Burger.CurrentlySelectedIngredient = null;
            _requestAutoComplete = true;
        }
    }

    private void OnIngredientRemoved(BurgerIngredientModel ingredient)
    {
        var view = ViewOf(ingredient);
        view.IsAvailable = true;
        _requestAutoComplete = false;

        // The choice may have been left on a stacked ingredient, whose label would stand over an empty plate.
        if (!_isClearingStack && _currentNavigation is { IsAvailable: false })
            CurrentNavigationElement = view;
    }

    /// <summary>
    /// The tutorial's timer is paused while the card is up. Before the controls have loaded there
    /// is no tutorial, and the assignment is skipped.
    /// </summary>
    private void OnHintShownChanged(bool visible) => MinigameTutorial?.PauseTimer = visible;
}
