using Kestrel.Engine.Input;

namespace Kestrel.Engine.UI;

/// <summary>
/// Keeps the one selected object and feeds keys, pad, mouse and touch to the UI. Disabling it makes the UI deaf to the
/// player; selection from code still works and is kept.
/// </summary>
[ExecutionOrder(-1000)]
public sealed class EventSystem : Behaviour
{
    private static readonly List<EventSystem> Awake = [];

    [Stored] private SceneObject? _firstSelected;
    [Stored] private MenuControls _controls = new();

    private readonly UIEventData _plainData;
    private readonly MoveEventData _moveData;
    private readonly PointerTracker _mouse;
    private readonly Dictionary<int, PointerTracker> _fingers = [];
    private SceneObject? _selected;
    private SceneObject? _clickedAwayFrom;
    private int _selectionFrame = -1;
    private bool _mouseInUse;

    public EventSystem()
    {
        _plainData = new UIEventData(this);
        _moveData = new MoveEventData(this);
        _mouse = new PointerTracker(this);
    }

    /// <summary>The event system that woke last and still exists, enabled or not.</summary>
    public static EventSystem? Current => Awake.Count > 0 ? Awake[^1] : null;

    public SceneObject? Selected => _selected.IsAlive() ? _selected : null;

    /// <summary>Whether the mouse or any finger is over something that takes hits.</summary>
    public bool IsPointerOverUI
    {
        get
        {
            for (var i = 0; i < Fingers.All.Count; i++)
            {
                if (Fingers.All[i].IsOverUI)
                    return true;
            }

            return Devices.Mouse is { } mouse && UIRaycast.Find(mouse.Position.Value) is not null;
        }
    }

    /// <summary>Moves the selection, or clears it. The event data reaches the deselect and select handlers as given.</summary>
    public void Select(SceneObject? target, UIEventData? eventData = null)
    {
        var previous = Selected;
        target = target.IsAlive() ? target : null;
        if (target == previous)
            return;

        eventData ??= _plainData;
        _selected = target;
        _selectionFrame = Clock.FrameCount;
        _clickedAwayFrom = target is null && eventData is PointerEventData ? previous : null;
        UIEvents.Send<IDeselectHandler, UIEventData>(previous, eventData, static (handler, data) => handler.OnDeselect(data));

        // A deselect handler may have chosen something else.
        if (_selected == target)
            UIEvents.Send<ISelectHandler, UIEventData>(target, eventData, static (handler, data) => handler.OnSelect(data));
    }

    protected override void OnWake() => Awake.Add(this);

    protected override void OnEnable() => _controls.IgnoreHeldDirection();

    protected override void OnStart()
    {
        if (Selected is null)
            Select(_firstSelected);
    }

    protected override void OnUpdate()
    {
        UpdateSelection();
        UpdateFingers();
        UpdateMouse();
    }

    protected override void OnDisable()
    {
        _mouse.Leave();
        foreach (var finger in _fingers.Values)
            finger.Leave();
    }

    protected override void OnDestroy() => Awake.Remove(this);

    private void UpdateSelection()
    {
        var step = _controls.ReadStep();

        // The press that opened a menu must not also work the control that the menu has just selected.
        if (_selectionFrame == Clock.FrameCount)
            return;

        if (step is { } direction)
            Move(direction);
        else if (_controls.SubmitPressed)
            UIEvents.Send<ISubmitHandler, UIEventData>(Selected, _plainData, static (handler, data) => handler.OnSubmit(data));
        else if (_controls.CancelPressed)
            UIEvents.Send<ICancelHandler, UIEventData>(Selected, _plainData, static (handler, data) => handler.OnCancel(data));
    }

    private void Move(MoveDirection direction)
    {
        _mouseInUse = false;
        _moveData.Direction = direction;

        // A click on nothing must not leave the keys with nowhere to start from.
        if (_clickedAwayFrom.IsAlive() && _clickedAwayFrom.ActiveInHierarchy)
            Select(_clickedAwayFrom, _moveData);
        else
            UIEvents.Send<IMoveHandler, MoveEventData>(Selected, _moveData, static (handler, data) => handler.OnMove(data));
    }

    private void UpdateFingers()
    {
        for (var i = 0; i < Fingers.All.Count && Enabled; i++)
        {
            var finger = Fingers.All[i];
            if (finger.IsMouse)
                continue;

            _mouseInUse = false;
            if (!_fingers.TryGetValue(finger.Index, out var tracker))
                _fingers[finger.Index] = tracker = new PointerTracker(this);

            if (finger.Age == 0)
            {
                tracker.MoveTo(finger.StartScreenPosition);
                tracker.Press();
            }

            tracker.MoveTo(finger.ScreenPosition);
            if (finger.IsActive)
                continue;

            tracker.Release();
            tracker.Leave();
        }
    }

    private void UpdateMouse()
    {
        if (Devices.Mouse is not { } mouse || !Enabled)
            return;

        // A mouse left lying over a button would light it up beside the one that the keys have selected.
        var scroll = mouse.Scroll.Value;
        _mouseInUse |= mouse.Delta.Value != Vector2.Zero || scroll != Vector2.Zero || mouse.LeftButton.IsPressed;
        if (!_mouseInUse)
        {
            _mouse.Leave();
            return;
        }

        _mouse.MoveTo(mouse.Position.Value);
        if (scroll != Vector2.Zero)
            _mouse.Scroll(scroll);

        if (mouse.LeftButton.WasPressedThisFrame)
            _mouse.Press();
        else if (mouse.LeftButton.WasReleasedThisFrame)
            _mouse.Release();
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Awake.Clear();
}
