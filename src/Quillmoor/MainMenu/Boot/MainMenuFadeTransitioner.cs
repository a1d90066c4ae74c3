using Quillmoor.Transitions;

namespace Quillmoor.MainMenu;

/// <summary>Fades each overlay in during its own step of the boot menu, and out during all others.</summary>
public sealed class MainMenuFadeTransitioner : Behaviour
{
    [Stored] private MainMenuModel _model = null!;
    [Stored] private List<MenuTransition> _menuTransitions = [];

    protected override void OnEnable()
    {
        _model.OnMainMenuStateChanged += OnStateChanged;
        OnStateChanged(_model.MainMenuState);
    }

    protected override void OnDisable() => _model.OnMainMenuStateChanged -= OnStateChanged;

    private void OnStateChanged(MainMenuState state)
    {
        foreach (var entry in _menuTransitions)
            new TransitionController(entry.TransitionModel).StartTransition(isReversed: state != entry.TargetMenuState);
    }
}
