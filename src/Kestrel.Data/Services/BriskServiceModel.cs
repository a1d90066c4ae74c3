using Kestrel.AddressableData;

namespace Kestrel.BriskServices;

/// <summary>The state and settings of one game system, reached through <see cref="BriskServiceLocator"/>.</summary>
public abstract class BriskServiceModel : DataNode
{
    [Stored] private bool _saveable;

    public override void Init()
    {
        base.Init();
        if (!_saveable)
            SetNonSaveable();
    }

    /// <summary>Runs when the locator registers the service. Other services may not be registered yet.</summary>
    public virtual void OnPlaymodeAwake() { }

    /// <summary>Runs when the locator is enabled, and never before every service is awake.</summary>
    public virtual void OnPlaymodeEnable() { }

    public virtual void OnPlaymodeDisable() { }
}
