namespace Quillmoor.Memories;

/// <summary>Moves its object when the entity asks, or on being enabled if it asked earlier.</summary>
public class MemoryEntityView : Behaviour
{
    [Stored] private MemoryEntityModel _model = null!;

    private MemoryEntityController? _controller;

    public MemoryEntityModel Model
    {
        get => _model;
        set
        {
            if (IsActiveAndEnabled)
                RemoveListeners();

            _model = value;

            // A controller over the old model would clear the old model's requests, not this one's.
            _controller = null;
            if (IsActiveAndEnabled)
                AddListeners();
        }
    }

    protected override void OnEnable()
    {
        AddListeners();
        OnTeleportDataChanged(_model.CurrentTeleportData);
    }

    protected override void OnDisable() => RemoveListeners();

    protected virtual void AddListeners() => _model.OnCurrentTeleportDataChanged += OnTeleportDataChanged;

    protected virtual void RemoveListeners() => _model.OnCurrentTeleportDataChanged -= OnTeleportDataChanged;

    protected virtual MemoryEntityController CreateController() => _model.CreateController();

    protected virtual void SetPositionAndRotation(Vector3 position, Quaternion rotation) =>
        Transform.SetPositionAndRotation(position, rotation);

    private void OnTeleportDataChanged(TeleportData? teleport)
    {
        if (teleport is null)
            return;

        SetPositionAndRotation(teleport.position, teleport.rotation);
        (_controller ??= CreateController()).NotifyTeleportComplete();
    }
}
