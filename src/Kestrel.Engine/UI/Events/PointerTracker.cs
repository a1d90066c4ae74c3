/*
 * Each move, press or release works on one reused event data object, which holds the position and
 * the hit graphic. A press, release or scroll goes by the hit that the last move stored, so the
 * caller moves the pointer first. Pressing fixes who gets the click, the up and the drag; later
 * moves may start a drag, and releasing or leaving ends it all. Handlers can call back into the
 * event system while an event is being sent, so state is changed before sending.
 */
namespace Kestrel.Engine.UI;

/// <summary>Turns the movements and presses of one pointer into hover, click, drag and scroll events.</summary>
internal sealed class PointerTracker(EventSystem system)
{
    private const float DragThreshold = 10;

    private readonly PointerEventData _data = new(system);
    private readonly List<SceneObject> _hovered = [];
    private SceneObject? _pressed;
    private SceneObject? _clicked;
    /// <summary>
    /// Set from the press on, before any drag has begun; the event data's IsDragging tells whether
    /// one has.
    /// </summary>
    private SceneObject? _dragged;

    private SceneObject? Target => _data.Hit.IsAlive() ? _data.Hit.SceneObject : null;

    public void MoveTo(Vector2 position)
    {
        var moved = position != _data.Position;
        _data.Position = position;
        // Done even for a still pointer, since the UI may have moved beneath it.
        Hover(UIRaycast.Find(position));
        if (moved && _dragged.IsAlive())
            Drag();
    }

    public void Press()
    {
        Abandon();
        _data.IsDown = true;
        _data.PressPosition = _data.Position;
        _clicked = UIEvents.FindHandler<IPointerClickHandler>(Target);
        _pressed = UIEvents.FindHandler<IPointerDownHandler>(Target);
        _dragged = UIEvents.FindHandler<IDragHandler>(Target);

        if (UIEvents.FindHandler<ISelectHandler>(Target) is null)
            system.Select(null, _data);

        Send<IPointerDownHandler>(_pressed, static (handler, data) => handler.OnPointerDown(data));
    }

    public void Release()
    {
        // Looked up before Abandon, which forgets the press. A press that was handed over to a
        // drag has no click left, so this gives null.
        var clicked = _clicked == UIEvents.FindHandler<IPointerClickHandler>(Target) ? _clicked : null;
        Abandon();
        Send<IPointerClickHandler>(clicked, static (handler, data) => handler.OnPointerClick(data));
    }

    public void Scroll(Vector2 notches)
    {
        _data.Scroll = notches;
        Send<IScrollHandler>(UIEvents.FindHandler<IScrollHandler>(Target), static (handler, data) => handler.OnScroll(data));
        _data.Scroll = Vector2.Zero;
    }

    /// <summary>The pointer is gone, or the UI has stopped listening: ends whatever it was doing, without a click.</summary>
    public void Leave()
    {
        Abandon();
        Hover(null);
    }

    private void Abandon()
    {
        // Cleared before anything is sent, so a handler that makes the pointer leave cannot end
        // the same drag twice.
        var dragged = _data.IsDragging ? _dragged : null;
        (_dragged, _data.IsDown, _data.IsDragging) = (null, false, false);
        LetGo();
        Send<IEndDragHandler>(dragged, static (handler, data) => handler.OnEndDrag(data));
    }

    private void LetGo()
    {
        var pressed = _pressed;
        (_pressed, _clicked) = (null, null);
        Send<IPointerUpHandler>(pressed, static (handler, data) => handler.OnPointerUp(data));
    }

    private void Drag()
    {
        if (!_data.IsDragging)
        {
            // A control that drags itself follows at once. A button in a list is given some slack before the list scrolls.
            var handsOver = _pressed != _dragged;
            // Pressed at (100, 100), a pointer at (106, 107) still waits, while (106, 108) is
            // exactly 10 away and starts the drag.
            if (handsOver && Vector2.Distance(_data.Position, _data.PressPosition) < DragThreshold)
                return;

            if (handsOver)
                LetGo();

            _data.IsDragging = true;
            Send<IBeginDragHandler>(_dragged, static (handler, data) => handler.OnBeginDrag(data));
        }

        Send<IDragHandler>(_dragged, static (handler, data) => handler.OnDrag(data));
    }

    private void Hover(Graphic? hit)
    {
        if (hit == _data.Hit)
            return;

        _data.Hit = hit;
        // An exit handler may empty the list through Leave: with i at 2 and no entries left, Min
        // gives 0 and the loop ends at -1.
        for (var i = _hovered.Count - 1; i >= 0; i = Math.Min(i, _hovered.Count) - 1)
        {
            var left = _hovered[i];
            if (left.IsAlive() && hit.IsAlive() && hit.Transform.IsChildOf(left.Transform))
                continue;

            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (handler, data) => handler.OnPointerExit(data));
        }

        // Stops at the first object already hovered, so going between two buttons of a panel
        // doesn't enter the panel again.
        for (var entered = hit?.Transform; entered.IsAlive() && !_hovered.Contains(entered.SceneObject); entered = entered.Parent)
        {
            _hovered.Add(entered.SceneObject);
            Send<IPointerEnterHandler>(entered.SceneObject, static (handler, data) => handler.OnPointerEnter(data));
        }
    }

    private void Send<THandler>(SceneObject? target, Action<THandler, PointerEventData> call)
        where THandler : class => UIEvents.Send(target, _data, call);
}
