namespace Kestrel.SettingsToolkit;

/// <summary>An option view that reacts to a confirm press.</summary>
public interface IInteractableSetting
{
    void Interact();

    void Cancel();
}
