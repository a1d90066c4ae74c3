using Kestrel.Engine.Input;
using Kestrel.Engine.Physics;

namespace Quillmoor.Minigames;

/// <summary>A place that takes dropped pieces. It is solid only while it is looked for, so that it never hides a piece.</summary>
public abstract class DragAndDropContainer : Behaviour
{
    [Stored] private Collider? _collider;

    private DragAndDropSystemModel Model => field ??= BriskServiceLocator.Get<DragAndDropSystemModel>();

    public virtual Vector3 GetCurrentContainerPosition() => Transform.Position;

    protected override void OnWake() => _collider ??= GetComponentInChildren<Collider>(includeInactive: true);

    protected override void OnEnable()
    {
        Model.OnCurrentSelectableChanged += OnCurrentSelectableChanged;
        Model.OnContainerPressAttempted += EnableCollider;
        Model.OnContainerPressComplete += DisableCollider;
        Model.OnContainerPressed += OnTap;

        // Left solid until the first pickup, it would stand in front of the very pieces it is to take.
        OnCurrentSelectableChanged(Model.CurrentSelectable);
    }

    protected override void OnDisable()
    {
        Model.OnCurrentSelectableChanged -= OnCurrentSelectableChanged;
        Model.OnContainerPressAttempted -= EnableCollider;
        Model.OnContainerPressComplete -= DisableCollider;
        Model.OnContainerPressed -= OnTap;
    }

    protected virtual void OnTap(Finger? finger, DragAndDropContainer container)
    {
        if (container == this)
            QuillmoorDebugLog.DebugLog("Tapped Container", Transform);
    }

    private void OnCurrentSelectableChanged(DragAndDropSelectable? selectable) => _collider?.Enabled = selectable.IsAlive();

    private void EnableCollider() => _collider?.Enabled = true;

    private void DisableCollider() => _collider?.Enabled = false;
}
