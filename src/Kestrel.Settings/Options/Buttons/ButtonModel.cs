using Kestrel.AddressableData;

namespace Kestrel.SettingsToolkit;

/// <summary>Lets code hear of a button's presses without knowing the button.</summary>
public class ButtonModel : BaseDataModel
{
    public event Action? OnButtonPress;

    internal void RaiseButtonPress() => OnButtonPress?.Invoke();
}

/// <summary>Presses a <see cref="ButtonModel"/>.</summary>
public class ButtonMenuSettingController(ButtonModel model)
{
    public void PressButton() => model.RaiseButtonPress();
}
