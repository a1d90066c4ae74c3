using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.Minigames.Burger;

/// <summary>The button that puts the recipe card back.</summary>
public sealed class BurgerMinigameHideHintButton : Behaviour
{
    [Stored] private BurgerMinigameModel _model = null!;
    [Stored, FromSameObject] private Button _button = null!;

    protected override void OnEnable() => _button.OnClick.AddListener(HideHint);

    protected override void OnDisable() => _button.OnClick.RemoveListener(HideHint);

    private void HideHint() => _model.CreateController().SetHintShown(false);
}
