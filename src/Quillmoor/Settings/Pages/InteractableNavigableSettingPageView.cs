using Kestrel.InputSystem;

namespace Quillmoor.Settings;

/// <summary>A settings page whose selected row is also worked by an interact action.</summary>
public class InteractableNavigableSettingPageView : NavigableSettingPageView
{
    [Stored] private InputActionDefinition _interactAction = null!;

    protected override void SubscribeToInput()
    {
        base.SubscribeToInput();
        _interactAction.OnButtonPress += InteractWithSetting;
    }

    protected override void UnsubscribeFromInput()
    {
        base.UnsubscribeFromInput();
        _interactAction.OnButtonPress -= InteractWithSetting;
    }
}
