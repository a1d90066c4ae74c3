using Quillmoor.UI;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>Keeps the player on the controls page while a binding is invalid, and says why.</summary>
public class InvalidRebindSettingsLock(ToastModel toastModel) : SettingsLock
{
    public ToastModel ToastModel { get; } = toastModel;
}
