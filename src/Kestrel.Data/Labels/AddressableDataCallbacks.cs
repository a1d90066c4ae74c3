/*
 * Relays the four save and load events of AddressableData to overridable hooks, for one label
 * only. Each event reaches a private handler, which hands its label and the matching hook to a
 * shared comparison. The subscriptions last from OnEnable to OnDisable, so events raised while the
 * component is disabled are missed.
 */
using Kestrel.Engine.Content;

namespace Kestrel.AddressableData;

/// <summary>A base for components that act on the saves and loads of one label.</summary>
public class AddressableDataCallbacks : Behaviour
{
    [Stored] private AssetLabelReference _addressableLabel = new();

    /// <summary>
    /// An override must call the base, as must one of OnDisable, or the handlers are not added or
    /// not removed.
    /// </summary>
    protected override void OnEnable()
    {
        AddressableData.OnLoadStarted += LoadStarted;
        AddressableData.OnLoadFinished += LoadFinished;
        AddressableData.OnSaveStarted += SaveStarted;
        AddressableData.OnSaveFinished += SaveFinished;
    }

    protected override void OnDisable()
    {
        AddressableData.OnLoadStarted -= LoadStarted;
        AddressableData.OnLoadFinished -= LoadFinished;
        AddressableData.OnSaveStarted -= SaveStarted;
        AddressableData.OnSaveFinished -= SaveFinished;
    }

    protected virtual void OnAddressableLoadStarted() { }

    protected virtual void OnAddressableLoadFinished() { }

    protected virtual void OnAddressableSaveStarted() { }

    protected virtual void OnAddressableSaveFinished() { }

    private void LoadStarted(string label) => CallIfOurs(label, OnAddressableLoadStarted);

    private void LoadFinished(string label) => CallIfOurs(label, OnAddressableLoadFinished);

    private void SaveStarted(string label) => CallIfOurs(label, OnAddressableSaveStarted);

    private void SaveFinished(string label) => CallIfOurs(label, OnAddressableSaveFinished);

    /// <summary>
    /// With "Settings" stored, a load of "Data" ends here without reaching the hook.
    /// </summary>
    private void CallIfOurs(string label, Action hook)
    {
        if (label == _addressableLabel.Label)
            hook();
    }
}
