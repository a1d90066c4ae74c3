/*
 * Moves one choice over the plates and shows it by lifting the chosen ingredient. A direction is
 * resolved along the links laid by SetupNavigationMap, the property stores the view found, and
 * UpdateHighlight passes it to the model and places the ingredients. While the game is played by
 * hand the model's selection is cleared, but _currentNavigation keeps its view, so the choice can
 * return when keys or pads take over.
 */
using Kestrel.InputSystem;

namespace Quillmoor.Minigames.Burger;

// The selection that keys and pads move over the plates.
public sealed partial class BurgerMinigameView
{
    private const int NavigationColumns = 3;
    private const float SelectedLift = 1f / 3;

    private BurgerIngredientView? _currentNavigation;

    /// <summary>Setting it to none, or to the ingredient already selected, changes nothing.</summary>
    public NavigationElement? CurrentNavigationElement
    {
        get => _currentNavigation;
        private set
        {
            if (value is not BurgerIngredientView view || view == _currentNavigation)
                return;

            _currentNavigation = view;
            UpdateHighlight();
        }
    }

    protected override void NavigateUp() => Navigate(NavigationDirection.Up);

    protected override void NavigateDown() => Navigate(NavigationDirection.Down);

    protected override void NavigateLeft() => Navigate(NavigationDirection.Left);

    protected override void NavigateRight() => Navigate(NavigationDirection.Right);

    private void SetupNavigationMap(int columns)
    {
        foreach (var (index, view) in _allIngredientViews.Index())
        {
            view.Up = Wrapped(index - columns);
            view.Down = Wrapped(index + columns);
            // Left and right run through the whole list and not within a row: with three columns,
            // right of plate 2 is plate 3, the first of the next row.
            view.Left = Wrapped(index - 1);
            view.Right = Wrapped(index + 1);
            view.IsAvailable = true;
        }

        // Adding the count first keeps the remainder from being negative, provided there are no
        // fewer plates than columns. With six plates in three columns, up from 1 gives -2 and so
        // plate 4, and down from 4 gives 7 and so plate 1.
        BurgerIngredientView Wrapped(int index) => _allIngredientViews[(index + _allIngredientViews.Count) % _allIngredientViews.Count];
    }

    private void Navigate(NavigationDirection direction)
    {
        if (!Burger.IsHintShown)
            CurrentNavigationElement = NavigationUtility.Navigate(direction, _currentNavigation);
    }

    private void OnTouchscreenActiveChanged(bool isActive) => RefreshSelectables();

    private void OnCurrentSelectableChanged(DragAndDropSelectable? selectable) => RefreshSelectables();

    // While fingers play there is no chosen plate: its label would stay over the empty plate once its ingredient was dragged away.
    private void RefreshSelectables()
    {
        if (DragAndDrop.IsPlayedByHand)
            ClearChoice();
        else
            UpdateHighlight();
    }

    /// <summary>Lifts the selected ingredient off its plate and lowers the others.</summary>
    private void UpdateHighlight()
    {
        // An ingredient in the hand still counts as stashed, and PlaceStashed would pull it to its
        // plate in the middle of the drag.
        DragAndDrop.CancelDrag();
        if (DragAndDrop.IsPlayedByHand)
        {
            ClearChoice();
            return;
        }

        _sfxController.TryPlayOneShot(Burger.SelectionChangedSFX);
        if (_currentNavigation is { } selected)
            Burger.CurrentlySelectedIngredient = selected.IngredientModel;

        PlaceStashed(lifted: _currentNavigation);
    }

    private void ClearChoice()
    {
        Burger.CurrentlySelectedIngredient = null;
        PlaceStashed(lifted: null);
    }

    private void PlaceStashed(BurgerIngredientView? lifted)
    {
        // Stacked ingredients are left out, since their place is on the burger. Each height is
        // worked out from the plate, so repeated calls don't add up: at a plate height of 2, the
        // chosen one stands at about 2.33 and the others at 2.
        foreach (var view in _allIngredientViews.Where(static view => view.IngredientModel.IsStashed))
            view.Controller.SetPosition(view.IngredientModel.StashedPosition + Vector3.UnitY * (view == lifted ? SelectedLift : 0));
    }
}
