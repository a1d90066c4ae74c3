namespace Quillmoor.EngineServicesUtility;

/// <summary>Raises the flag for which analytics waits. Every service is local, so there is no connection to wait for.</summary>
public sealed class EngineServicesManager : Behaviour
{
    [Stored] private SingleVariableDataModel<bool> _engineServicesInitialised = null!;

    protected override void OnStart()
    {
        // Lowered first, so that listeners hear of it even if the flag was left raised.
        _engineServicesInitialised.Value = false;
        _engineServicesInitialised.Value = true;
    }
}
