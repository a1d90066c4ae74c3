using Kestrel.InputSystem;

namespace Quillmoor.Minigames.Burger;

// The selection that keys and pads move over the plates.
public sealed partial class BurgerMinigameView
{
    private const int NavigationColumns = 3;
    private const float SelectedLift = 1f / 3;

    private BurgerIngredientView? _currentNavigation;

    public NavigationElement? CurrentNavigationElement => _currentNavigation;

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
            view.Left = Wrapped(index - 1);
            view.Right = Wrapped(index + 1);
            view.IsAvailable = true;
        }

        BurgerIngredientView Wrapped(int index) => _allIngredientViews[(index + _allIngredientViews.Count) % _allIngredientViews.Count];
    }

    private void Navigate(NavigationDirection direction)
    {
        if (Burger.IsHintShown)
            return;

        if (NavigationUtility.Navigate(direction, _currentNavigation) is BurgerIngredientView next && next != _currentNavigation)
        {
            DragAndDrop.CancelDrag();
            Select(next);
        }
    }

    private void Select(BurgerIngredientView? view)
    {
        _currentNavigation = view;
        RefreshSelectables();
    }

    private void OnTouchscreenActiveChanged(bool isActive) => RefreshSelectables();

    private void OnCurrentSelectableChanged(DragAndDropSelectable? selectable) => RefreshSelectables();

    /// <summary>Lifts the selected ingredient off its plate and lowers the others. Play by hand has no selection.</summary>
    private void RefreshSelectables()
    {
        var selected = _currentNavigation is { IsAvailable: true } && !DragAndDrop.IsPlayedByHand ? _currentNavigation : null;
        if (selected is not null)
            _sfxController.TryPlayOneShot(Burger.SelectionChangedSFX);

        Burger.CurrentlySelectedIngredient = selected?.IngredientModel;
        foreach (var view in _allIngredientViews.Where(static view => view.IngredientModel.IsStashed))
            view.Controller.SetPosition(view.IngredientModel.StashedPosition + Vector3.UnitY * (view == selected ? SelectedLift : 0));
    }
}
