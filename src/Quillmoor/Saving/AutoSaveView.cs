namespace Quillmoor.Saving;

/// <summary>Asks for a save at intervals, from the first moment that all its flags are true, and never while paused.</summary>
public sealed class AutoSaveView : Behaviour
{
    [Stored] private List<SingleVariableDataModel<bool>> _validStateBools = [];

    private bool _autoSaveValid;

    private SaveSystemController Controller => field ??= new SaveSystemController(BriskServiceLocator.Get<SaveSystemModel>());

    protected override void OnEnable()
    {
        TryEnable();

        // Every flag is heard, not only those false now: one that falls and rises again must not leave autosave off for good.
        _validStateBools.ForEach(flag => flag.ValueChanged += OnValidStateBoolChanged);
    }

    protected override void OnUpdate()
    {
        if (_autoSaveValid && Clock.TimeScale > 0)
            Controller.AttemptAutosave();
    }

    protected override void OnDisable()
    {
        _validStateBools.ForEach(flag => flag.ValueChanged -= OnValidStateBoolChanged);
        _autoSaveValid = false;
    }

    public void OnValidStateBoolChanged(bool value) => TryEnable();

    public void TryEnable() => _autoSaveValid |= _validStateBools.TrueForAll(flag => flag.Value);
}
