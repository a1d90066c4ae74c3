namespace Kestrel.InputSystem;

public enum NavigationDirection
{
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>A cell that a cursor can rest on. Links are null at an edge, and may form rings.</summary>
public interface NavigationElement
{
    bool IsAvailable { get; set; }

    NavigationElement? Up { get; set; }

    NavigationElement? Down { get; set; }

    NavigationElement? Left { get; set; }

    NavigationElement? Right { get; set; }
}
