/*
 * Holds the state of the burger game, together with the assets, sounds and events its views use.
 * Selection, stack height, hint and cooking are set through properties that hand their event to
 * Change.Set, so views can listen instead of polling. The stack works differently: pushing to or
 * popping from BurgerStack raises nothing, and whoever does it has to call the matching Notify
 * method afterwards. Controllers are thin to make and share this one state, which is why views can
 * each create their own.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.BriskInventory;
using Kestrel.Engine.Content;
using Kestrel.InputSystem;
using Kestrel.UI;
using Quillmoor.AnimationEvents;

namespace Quillmoor.Minigames.Burger;

/// <summary>The burger game: stack the ingredients on the grill in the one right order.</summary>
public sealed class BurgerMinigameModel : MinigameModel
{
    /// <summary>
    /// Serves both as the answer and as the list of pieces in play, so there are no ingredients
    /// that don't belong in the burger. Its length decides when the stack is full.
    /// </summary>
    [Stored] private List<BurgerIngredientModel> _correctStack = [];
    [Stored] private AssetReference _completeBurgerTemplate = null!;
    [Stored] private UILayerModel _minigameUILayer = null!;
    [Stored] private AssetReference _minigameControlsUITemplate = null!;
    [Stored] private AssetReference _minigameShowHintMobileButton = null!;
    [Stored] private AssetReference _minigameHideHintMobileButton = null!;
    [Stored] private SingleVariableDataModel<bool> _minigameHUDVisible = null!;
    [Stored] private string _closeTrigger = "";
    [Stored] private AnimatorInstanceModel _bbqAnimatorInstance = null!;
    [Stored] private AnimationEventModel _bbqCookingStartedEvent = null!;
    [Stored] private AnimationEventModel _bbqCookingCompleteEvent = null!;
    [Stored] private AnimationEventModel _bbqOpenEvent = null!;
    [Stored] private SFXEventModel? _ingredientPlacedSFX;
    [Stored] private SFXEventModel? _ingredientRemovedSFX;
    [Stored] private SFXEventModel? _toggleHintSFX;
    [Stored] private SFXEventModel? _selectionChangedSFX;
    [Stored] private SFXEventModel? _cookingSFX;
    [Stored] private List<ItemModel> _pickupIngredients = [];
    [Stored] private ItemModel? _propaneTank;
    [Stored] private InventoryModel? _playerItemInventory;
    [Stored] private InputActionDefinition? _showHintInput;

    private float _totalStackHeightOffset;
    private BurgerIngredientModel? _currentlySelectedIngredient;
    private bool _isHintShown;
    private bool _isCooking;

    public event Action<BurgerIngredientModel?>? OnCurrentlySelectedIngredientChanged;
    public event Action<bool>? OnHintShownChanged;
    public event Action<float>? OnStackHeightChanged;
    public event Action<bool>? OnCookingChanged;

    /// <summary>The flag is true when the ingredient was dragged there.</summary>
    public event Action<BurgerIngredientModel, bool>? OnIngredientAddedToStack;

    public event Action<BurgerIngredientModel>? OnIngredientRemovedFromStack;

    /// <summary>The finished burger, from the top down.</summary>
    public IReadOnlyList<BurgerIngredientModel> CorrectStackList => _correctStack;

    /// <summary>
    /// This is the answer list itself, in the answer's order. The view shuffles a copy before it
    /// fills the plates, as plates filled in this order would give the solution away.
    /// </summary>
    public IReadOnlyList<BurgerIngredientModel> AllIngredients => _correctStack;
    public AssetReference CompleteBurgerTemplate => _completeBurgerTemplate;
    public UILayerModel MinigameUILayer => _minigameUILayer;
    public AssetReference MinigameUITemplate => _minigameControlsUITemplate;
    public AssetReference MinigameShowHintMobileButton => _minigameShowHintMobileButton;
    public AssetReference MinigameHideHintMobileButton => _minigameHideHintMobileButton;
    public SingleVariableDataModel<bool> MinigameHUDVisible => _minigameHUDVisible;
    public string BBQCloseTrigger => _closeTrigger;
    public AnimatorInstanceModel BBQInstance => _bbqAnimatorInstance;
    public AnimationEventModel CookingStartedEvent => _bbqCookingStartedEvent;
    public AnimationEventModel CookingCompleteEvent => _bbqCookingCompleteEvent;
    public AnimationEventModel OpenEvent => _bbqOpenEvent;
    public SFXEventModel? IngredientPlacedSFX => _ingredientPlacedSFX;
    public SFXEventModel? IngredientRemovedSFX => _ingredientRemovedSFX;
    public SFXEventModel? ToggleHintSFX => _toggleHintSFX;
    public SFXEventModel? SelectionChangedSFX => _selectionChangedSFX;
    public SFXEventModel? CookingSFX => _cookingSFX;
    public IReadOnlyList<ItemModel> AllPickups => _pickupIngredients;
    public ItemModel? PropaneItem => _propaneTank;
    public InventoryModel? PlayerItemInventory => _playerItemInventory;
    public InputActionDefinition? ShowHintInput => _showHintInput;

    /// <summary>
    /// A Stack is enumerated from the last piece pushed, which is top down like CorrectStackList.
    /// For an answer of bun, cheese, patty, the player has to push patty, then cheese, then bun.
    /// </summary>
    public Stack<BurgerIngredientModel> BurgerStack { get; } = [];
    /// <summary>
    /// Up while the card moves in either direction, so it doesn't tell whether the card is shown.
    /// It raises no event and has to be read when needed.
    /// </summary>
    public bool IsHintTweenInProgress { get; set; }
    /// <summary>
    /// Compares counts only, so a full stack can still be in the wrong order. With four ingredients
    /// it turns true on the fourth push.
    /// </summary>
    public bool IsStackFull => BurgerStack.Count == _correctStack.Count;

    /// <summary>True while the lid or the recipe card is between the player and the stack.</summary>
    public bool IsStackOutOfReach => _isCooking || _isHintShown;

    public float TotalStackHeightOffset
    {
        get => _totalStackHeightOffset;
        // The field goes in by reference along with its event. Code that wrote the field directly
        // would leave listeners with the old height, and the same holds for the three properties
        // below.
        set => Change.Set(ref _totalStackHeightOffset, value, OnStackHeightChanged);
    }

    public BurgerIngredientModel? CurrentlySelectedIngredient
    {
        get => _currentlySelectedIngredient;
        set => Change.Set(ref _currentlySelectedIngredient, value, OnCurrentlySelectedIngredientChanged);
    }

    public bool IsHintShown
    {
        get => _isHintShown;
        set => Change.Set(ref _isHintShown, value, OnHintShownChanged);
    }

    public bool IsCooking
    {
        get => _isCooking;
        set => Change.Set(ref _isCooking, value, OnCookingChanged);
    }

    /// <summary>
    /// Makes a new controller on each call. Callers that need one often keep the first they get.
    /// </summary>
    public override BurgerMinigameController CreateController() => new(this);

    /// <summary>
    /// Marks the ingredients as stashed and lowers the hint through its property, so that the
    /// card's listeners hear of it. It does not itself touch BurgerStack, the height, the selection
    /// or the cooking flag; on a restart, the view empties the stack through the controller.
    /// </summary>
    public override void ResetBoard()
    {
        foreach (var ingredient in _correctStack)
            ingredient.IsStashed = true;

        IsHintShown = false;
    }

    /// <summary>
    /// Has to come after the push: the view's handler reads IsStackFull while it runs, and would
    /// miss the last ingredient if it were told beforehand.
    /// </summary>
    public void NotifyIngredientAdded(BurgerIngredientModel ingredient, bool isDragAndDrop) =>
        OnIngredientAddedToStack?.Invoke(ingredient, isDragAndDrop);

    /// <summary>
    /// Raised once per ingredient, also when a restart empties the whole stack, so listeners should
    /// expect several calls in a row.
    /// </summary>
    public void NotifyIngredientRemoved(BurgerIngredientModel ingredient) => OnIngredientRemovedFromStack?.Invoke(ingredient);
}

/// <summary>A graph variable that holds a burger game.</summary>
public sealed class SharedBurgerMinigameModel : SharedVariable<BurgerMinigameModel>;
