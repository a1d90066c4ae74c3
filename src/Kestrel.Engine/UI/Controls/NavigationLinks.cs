namespace Kestrel.Engine.UI;

/// <summary>How a control finds its neighbours.</summary>
public enum NavigationMode
{
    /// <summary>By where they are on screen.</summary>
    Automatic,
    Horizontal,
    Vertical,

    /// <summary>Only the named ones.</summary>
    Explicit,

    /// <summary>It has none, is nobody's neighbour, and a click does not select it.</summary>
    None,
}

/// <summary>Where the selection goes from a control. A named neighbour wins over one found by looking.</summary>
public struct NavigationLinks
{
    public NavigationMode Mode;

    /// <summary>With nothing further in a direction, carry on from the other end.</summary>
    public bool WrapAround;

    public Selectable? Up;
    public Selectable? Down;
    public Selectable? Left;
    public Selectable? Right;

    internal readonly Selectable? Towards(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => Up,
        MoveDirection.Down => Down,
        MoveDirection.Left => Left,
        _ => Right,
    };

    internal readonly bool Searches(MoveDirection direction) =>
        Mode == NavigationMode.Automatic
        || Mode == (direction is MoveDirection.Left or MoveDirection.Right ? NavigationMode.Horizontal : NavigationMode.Vertical);
}
