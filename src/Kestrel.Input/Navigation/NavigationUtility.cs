namespace Kestrel.InputSystem;

/// <summary>Walks a cursor across linked cells, past those that are unavailable.</summary>
public static class NavigationUtility
{
    public static NavigationElement? GetElement(NavigationDirection direction, NavigationElement? element) => direction switch
    {
        NavigationDirection.Up => element?.Up,
        NavigationDirection.Down => element?.Down,
        NavigationDirection.Left => element?.Left,
        NavigationDirection.Right => element?.Right,
        _ => null,
    };

    /// <summary>
    /// The next available cell; null when the walk leaves by an edge; the start when it goes round in a ring or has
    /// skipped more than <paramref name="maxSearchDistance"/> cells (unlimited below 1).
    /// </summary>
    public static NavigationElement? Navigate(NavigationDirection direction, NavigationElement? start, int maxSearchDistance = 0)
    {
        // Remembered so that a ring the start is not part of ends the walk instead of going round for ever.
        var skipped = new HashSet<NavigationElement>(ReferenceEqualityComparer.Instance);
        for (var element = GetElement(direction, start); element is not null; element = GetElement(direction, element))
        {
            if (element == start || (maxSearchDistance >= 1 && skipped.Count > maxSearchDistance) || !skipped.Add(element))
                return start;
            if (element.IsAvailable)
                return element;
        }

        return null;
    }

    /// <summary>As <see cref="Navigate"/>, but when the line holds nothing it looks along the next row or column.</summary>
    public static NavigationElement? NavigateToNearest(NavigationDirection direction, NavigationElement? start)
    {
        var sideways = direction is NavigationDirection.Up or NavigationDirection.Down
            ? NavigationDirection.Right
            : NavigationDirection.Down;
        // The same for a search that keeps landing on unavailable cells it has tried before.
        var visited = new HashSet<NavigationElement>(ReferenceEqualityComparer.Instance);
        while (start is not null && visited.Add(start))
        {
            var result = Navigate(direction, start);
            if (result is null || result == start)
                result = Navigate(sideways, GetElement(direction, start));
            if (result is { IsAvailable: true })
                return result;

            start = result;
        }

        return null;
    }
}
