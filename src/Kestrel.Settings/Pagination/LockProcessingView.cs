namespace Kestrel.SettingsToolkit;

/// <summary>Resolves a menu's locks whenever that is asked for. The game says how.</summary>
public abstract class LockProcessingView : Behaviour
{
    [Stored] private PaginationModel _paginationModel = null!;

    protected PaginationModel PaginationModel => _paginationModel;

    protected abstract void ProcessAllLocks();

    protected override void OnEnable() => _paginationModel.OnProcessLocksRequested += ProcessAllLocks;

    protected override void OnDisable() => _paginationModel.OnProcessLocksRequested -= ProcessAllLocks;
}
