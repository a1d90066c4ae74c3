using Quillmoor.HUD;

namespace Quillmoor.Minigames.Burger;

/// <summary>The button that puts the recipe card back.</summary>
public sealed class BurgerMinigameHideHintButton : ClickView
{
    [Stored] private BurgerMinigameModel _model = null!;

    protected override void OnClick() => _model.CreateController().SetHintShown(false);
}
