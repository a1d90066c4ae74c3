using Quillmoor.HUD;

namespace Quillmoor.Minigames.Burger;

/// <summary>The button that puts the recipe card back.</summary>
public sealed class BurgerMinigameHideHintButton : ClickView
{
    [Stored] private BurgerMinigameModel _model = null!;

    private BurgerMinigameController MinigameController => field ??= _model.CreateController();

    protected override void OnClick() => MinigameController.SetHintShown(false);
}
