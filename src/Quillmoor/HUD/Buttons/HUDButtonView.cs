/*
 * Turns a press into one menu call at a time: OnClick checks the guard and IsAvailable, then
 * Toggle holds the guard while ToggleMenuAsync runs. Subclasses supply the condition and the menu
 * call. The two menu properties are resolved on first use and then kept.
 */
using Quillmoor.UI;

namespace Quillmoor.HUD;

/// <summary>A HUD button that opens a menu. Presses are ignored while the menu is on its way.</summary>
public class HUDButtonView : ClickView
{
    private bool _isToggling;

    protected MenuServiceModel MenuService => field ??= BriskServiceLocator.Get<MenuServiceModel>();
    protected MenuServiceController Menus => field ??= new MenuServiceController(MenuService);

    protected override void OnEnable()
    {
        Button.Interactable = true;
        base.OnEnable();
    }

    protected sealed override void OnClick()
    {
        if (!_isToggling && IsAvailable())
            Toggle().Forget();
    }

    protected virtual bool IsAvailable() => true;

    protected virtual Task ToggleMenuAsync() => Task.CompletedTask;

    private async Task Toggle()
    {
        _isToggling = true;
        try
        {
            await ToggleMenuAsync();
        }
        finally
        {
            // Runs on failure too, or a menu call that throws would leave the button deaf to later
            // presses.
            _isToggling = false;
        }
    }
}
