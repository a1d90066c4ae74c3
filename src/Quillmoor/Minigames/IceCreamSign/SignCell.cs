using Kestrel.InputSystem;

namespace Quillmoor.Minigames.IceCreamSign;

/// <summary>Something that the sign game's cursor can rest on: a piece or a slot.</summary>
public abstract class SignCell : Behaviour, NavigationElement
{
    public bool IsAvailable { get; set; }
    public NavigationElement? Up { get; set; }
    public NavigationElement? Down { get; set; }
    public NavigationElement? Left { get; set; }
    public NavigationElement? Right { get; set; }

    /// <summary>Links cells in reading order, wrapping round both ways. In a single row, up and down stay put.</summary>
    public static void Link(IReadOnlyList<SignCell> cells, int columns)
    {
        var count = cells.Count;
        for (var i = 0; i < count; i++)
        {
            var cell = cells[i];
            cell.IsAvailable = true;
            cell.Up = cells[(i - columns + count) % count];
            cell.Down = cells[(i + columns) % count];
            cell.Left = cells[(i - 1 + count) % count];
            cell.Right = cells[(i + 1) % count];
        }
    }
}
