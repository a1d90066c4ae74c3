/*
 * Follows the drag system's events on behalf of one piece. A pickup of this piece raises the
 * dragging flag, each update then passes the pointer's world position to SetTargetPosition, and a
 * drop ends in AddToContainer or ResetPosition. The events go out to all enabled pieces, so each
 * handler compares the piece it is given with itself. An override of OnPickup or OnDrop has to
 * call the base, or the flag no longer follows the drag.
 */
using Kestrel.Engine.Cameras;
using Kestrel.Engine.Input;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Minigames;

/// <summary>A piece that can be dragged. Its game says how it follows the pointer and what a drop does.</summary>
public abstract class DragAndDropSelectable : Behaviour
{
    [Stored] private Collider? _collider;
    [Stored] private DragAndDropSystemModel? _system;
    private bool _isBeingDragged;
    private VirtualCamera? _activeVirtualCamera;

    /// <summary>How far behind the camera's near plane the piece is carried.</summary>
    protected virtual float NearPlaneOffset => 0.5f;

    protected bool IsBeingDragged => _isBeingDragged;
    protected DragAndDropSystemModel System => _system ??= BriskServiceLocator.Get<DragAndDropSystemModel>();
    protected DragAndDropSystemController SystemController => field ??= new DragAndDropSystemController(System);

    public virtual Vector3 GetActiveFingerPosition()
    {
        // Kept from the first drag, and taken again only once it is gone with its diorama.
        if (!_activeVirtualCamera.IsAlive())
            _activeVirtualCamera = CameraDriver.Main?.LiveCamera;

        // Takes the near plane of the virtual camera, else of the scene camera, else 0. A near
        // plane at 0.3 puts the piece at a depth of 0.8 with the default offset.
        var nearClip = _activeVirtualCamera?.NearClip ?? SceneCamera.Main?.NearClip ?? 0;
        return SystemController.GetDragWorldPosition(nearClip + NearPlaneOffset);
    }

    protected override void OnWake() => _collider ??= GetComponentInChildren<Collider>(includeInactive: true);

    protected override void OnEnable()
    {
        System.OnPickup += OnPickup;
        System.OnDrop += OnDrop;
        System.OnSelectablePressed += OnTap;
    }

    protected override void OnDisable()
    {
        System.OnPickup -= OnPickup;
        System.OnDrop -= OnDrop;
        System.OnSelectablePressed -= OnTap;
    }

    protected override void OnUpdate()
    {
        // Set anew on each update, so a change made to the collider elsewhere lasts only until the
        // next one.
        _collider?.Enabled = AllowCollisions();
        if (IsBeingDragged)
            SetTargetPosition(GetActiveFingerPosition());
    }

    /// <summary>
    /// Picking up another piece, or none, lowers the flag here, so two pieces don't follow the
    /// pointer at once.
    /// </summary>
    protected virtual void OnPickup(Finger? finger, DragAndDropSelectable? selectable) => _isBeingDragged = selectable == this;

    protected virtual void OnDrop(Finger? finger, DragAndDropSelectable? selectable)
    {
        if (selectable != this)
            return;

        // A container that has been destroyed counts as none, and the piece goes back.
        if (System.CurrentContainer.IsAlive())
            AddToContainer();
        else
            ResetPosition();

        // Lowered last, so AddToContainer and ResetPosition still find IsBeingDragged true.
        _isBeingDragged = false;
    }

    protected abstract void SetTargetPosition(Vector3 position);

    protected abstract void ResetPosition();

    protected abstract void AddToContainer();

    protected virtual bool AllowCollisions() => !IsBeingDragged;

    protected virtual void OnTap(Finger? finger, DragAndDropSelectable selectable)
    {
        if (selectable == this)
            QuillmoorDebugLog.DebugLog("Tapped Selectable", Transform);
    }
}
