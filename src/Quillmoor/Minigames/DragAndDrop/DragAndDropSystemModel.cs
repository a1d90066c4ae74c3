/*
 * Holds the state of a single drag and announces its changes, while DragAndDropSystemController
 * decides when they happen. The finger, piece and container go through Change.Set, which raises
 * the matching changed event; pickup, drop and presses are announced by separate Notify calls.
 * Those for pickup and drop read the stored finger and piece, so the state has to be filled before
 * the one and cleared only after the other.
 */
using Kestrel.Engine.Input;
using Kestrel.InputSystem;

namespace Quillmoor.Minigames;

/// <summary>The one drag in progress: the finger, the piece that it holds and the container under the piece.</summary>
public sealed class DragAndDropSystemModel : BriskServiceModel
{
    [Stored] private ScreenQuery _screenQuery = new();
    [Stored] private float _activeDragTweenTime = 0.1f;
    [Stored] private float _dropTweenTime = 1;
    [Stored] private InputActionDefinition _mouseButton = null!;
    [Stored] private InputActionDefinition _mousePosition = null!;

    private Finger? _activeFinger;
    private DragAndDropSelectable? _currentSelectable;
    private DragAndDropContainer? _currentContainer;
    private Vector3 _dropOffset;
    private Vector2 _mouseScreenPosition;

    public event Action<Finger?, DragAndDropSelectable?>? OnPickup;
    public event Action<Finger?, DragAndDropSelectable?>? OnDrop;
    public event Action<Finger?>? OnActiveFingerChanged;
    public event Action<DragAndDropSelectable?>? OnCurrentSelectableChanged;
    public event Action<DragAndDropContainer?>? OnCurrentContainerChanged;
    public event Action? OnContainerPressAttempted;
    public event Action? OnContainerPressComplete;
    public event Action<Finger?, DragAndDropContainer>? OnContainerPressed;
    public event Action<Finger?, DragAndDropSelectable>? OnSelectablePressed;

    public ScreenQuery ScreenQuery => _screenQuery;
    public float ActiveDragTweenTime => _activeDragTweenTime;
    public float DropTweenTime => _dropTweenTime;
    public InputActionDefinition MouseButton => _mouseButton;
    public InputActionDefinition MousePosition => _mousePosition;

    public Vector3 DropOffset
    {
        get => _dropOffset;
        set => _dropOffset = value;
    }

    /// <summary>
    /// No event goes with it: while no finger is active, the controller reads it whenever it needs
    /// the drag position.
    /// </summary>
    public Vector2 MouseScreenPosition
    {
        get => _mouseScreenPosition;
        set => _mouseScreenPosition = value;
    }

    /// <summary>
    /// Asks IsAlive rather than testing for null, so a piece destroyed in mid-drag ends the drag
    /// though the field still refers to it.
    /// </summary>
    public bool IsDragging => _currentSelectable.IsAlive();

    /// <summary>None while the mouse drags.</summary>
    public Finger? ActiveFinger
    {
        get => _activeFinger;
        set => Change.Set(ref _activeFinger, value, OnActiveFingerChanged);
    }

    public DragAndDropSelectable? CurrentSelectable
    {
        get => _currentSelectable;
        set => Change.Set(ref _currentSelectable, value, OnCurrentSelectableChanged);
    }

    public DragAndDropContainer? CurrentContainer
    {
        get => _currentContainer;
        set => Change.Set(ref _currentContainer, value, OnCurrentContainerChanged);
    }

    public void NotifyPickup() => OnPickup?.Invoke(_activeFinger, _currentSelectable);

    /// <summary>
    /// The controller calls this before it empties the properties, so listeners can still read
    /// CurrentContainer to see where the piece lands.
    /// </summary>
    public void NotifyDrop() => OnDrop?.Invoke(_activeFinger, _currentSelectable);

    public void NotifyContainerPressAttempted() => OnContainerPressAttempted?.Invoke();

    /// <summary>
    /// Raised once the container query is over, even if it found nothing; OnContainerPressed
    /// follows only for a hit.
    /// </summary>
    public void NotifyContainerPressComplete() => OnContainerPressComplete?.Invoke();

    /// <summary>
    /// The finger is passed in because a tap doesn't make its finger the active one; it is null
    /// when the press comes from ProcessClick.
    /// </summary>
    public void NotifyContainerPress(Finger? finger, DragAndDropContainer container) => OnContainerPressed?.Invoke(finger, container);

    public void NotifySelectablePress(Finger? finger, DragAndDropSelectable selectable) =>
        OnSelectablePressed?.Invoke(finger, selectable);

    public override void ResetAfterPlayInEditor()
    {
        // Writes the fields, not the properties, so the reset raises no changed events.
        _activeFinger = null;
        _currentSelectable = null;
        _currentContainer = null;
    }
}
