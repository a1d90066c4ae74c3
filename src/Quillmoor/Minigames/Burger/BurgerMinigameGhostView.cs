/*
 * Places a ghost copy of the dragged ingredient at its landing spot. When the drag system's
 * selection changes, the old ghost is destroyed, both possible spots are worked out and a new
 * ghost is made under this object. During the drag OnLateUpdate just chooses between them: the
 * stack if the drag has a live container, otherwise the plate.
 */
namespace Quillmoor.Minigames.Burger;

/// <summary>Shows where the dragged ingredient would land if it were let go.</summary>
public sealed class BurgerMinigameGhostView : Behaviour
{
    [Stored] private Transform _grillLocation = null!;
    [Stored] private BurgerMinigameModel _minigameModel = null!;
    private SceneObject? _ghost;
    private BurgerIngredientModel? _ingredient;
    private Vector3 _stashPosition;
    private Vector3 _grillStackPosition;

    private DragAndDropSystemModel DragSystem => field ??= BriskServiceLocator.Get<DragAndDropSystemModel>();

    protected override void OnEnable() => DragSystem.OnCurrentSelectableChanged += OnCurrentSelectableChanged;

    protected override void OnDisable()
    {
        DragSystem.OnCurrentSelectableChanged -= OnCurrentSelectableChanged;
        Destroy(_ghost);
    }

    protected override void OnLateUpdate()
    {
        if (DragSystem.IsDragging)
            Transform.Position = DragSystem.CurrentContainer.IsAlive() ? _grillStackPosition : _stashPosition;
    }

    private void OnCurrentSelectableChanged(DragAndDropSelectable? selectable)
    {
        // Comes before the checks, so deselecting also removes the ghost.
        Destroy(_ghost);
        _ingredient = (selectable as BurgerDragAndDropSelectable)?.Ingredient;
        if (selectable is not BurgerDragAndDropSelectable)
            return;

        if (!_ingredient.IsAlive())
        {
            Log.Error("Unable to create ghost for ingredient as ingredient is null", this);
            return;
        }

        // One that is being lifted off the top still counts towards the stack at this moment.
        var heightBelow = _minigameModel.TotalStackHeightOffset - (_ingredient.IsStashed ? 0 : _ingredient.StackingHeight);
        _stashPosition = _ingredient.StashedPosition;
        // With a stack of 0.5 whose top layer of 0.2 is being lifted, heightBelow is 0.3 and the
        // middle lands 0.4 above the grill.
        _grillStackPosition = new BurgerIngredientController(_ingredient).PositionOnStack(_grillLocation.Position, heightBelow);
        _ghost = Instantiate(_ingredient.GhostIngredientTemplate, Transform);
    }
}
