namespace Kestrel.Engine.UI;

/// <summary>Comes with every UI event. Code that selects something may pass a subclass, to tell the handlers why.</summary>
public class UIEventData(EventSystem? eventSystem)
{
    public EventSystem? EventSystem { get; } = eventSystem;
}

/// <summary>A step of the selection, from keys or a pad.</summary>
public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
}

/// <summary>Comes with a navigation step.</summary>
public sealed class MoveEventData(EventSystem eventSystem) : UIEventData(eventSystem)
{
    public MoveDirection Direction { get; internal set; }
}

/// <summary>The state of the mouse or of one finger. The object is reused, so handlers copy what they want to keep.</summary>
public sealed class PointerEventData(EventSystem eventSystem) : UIEventData(eventSystem)
{
    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel; up is positive.</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The topmost graphic under the pointer.</summary>
    public Graphic? Hit { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }
}
