namespace Kestrel.Engine.UI;

public partial class Selectable : IMoveHandler
{
    /// <summary>Straying to the side counts for this much more than going further, so that columns are kept to.</summary>
    private const float SidewaysCost = 3;

    private static readonly List<Selectable> All = [];

    [Stored] private NavigationLinks _navigation;

    public NavigationLinks Navigation
    {
        get => _navigation;
        set => _navigation = value;
    }

    /// <summary>A panel that is hidden only by fading it out must not draw the selection off into nothing.</summary>
    private bool CanBeFound =>
        _navigation.Mode != NavigationMode.None && IsInteractable && CanvasGroup.StateAt(Transform).Alpha > 0;

    public virtual void OnMove(MoveEventData eventData)
    {
        if (FindNeighbour(eventData.Direction) is { } neighbour)
            eventData.EventSystem?.Select(neighbour.SceneObject, eventData);
    }

    /// <summary>The control that a step leads to. Named neighbours that are hidden or switched off are stepped over.</summary>
    public Selectable? FindNeighbour(MoveDirection direction)
    {
        if (_navigation.Mode == NavigationMode.None)
            return null;

        var named = _navigation.Towards(direction);
        for (var hops = 0; hops <= All.Count && named.IsAlive(); hops++)
        {
            if (named.TakesInput)
                return named;

            named = named._navigation.Towards(direction);
        }

        if (!_navigation.Searches(direction))
            return null;

        return Search(direction, behind: false) ?? (_navigation.WrapAround ? Search(direction, behind: true) : null);
    }

    private Selectable? Search(MoveDirection direction, bool behind)
    {
        var along = direction is MoveDirection.Left or MoveDirection.Right ? 0 : 1;
        var across = 1 - along;
        var sign = direction is MoveDirection.Right or MoveDirection.Up ? 1 : -1;
        var own = RectTransform.Rect;

        Selectable? best = null;
        var lowestCost = float.PositiveInfinity;
        foreach (var other in All)
        {
            if (other == this || !other.CanBeFound)
                continue;

            // Only what lies past our edge counts, so the end of a wide row is not "to the right of" the row above it.
            var box = other.RectTransform.BoundsIn(RectTransform);
            var offset = box.Center - own.Center;
            var distance = offset[along] * sign;
            if ((behind ? -distance : distance) <= Math.Max(own.Size[along], box.Size[along]) / 2)
                continue;

            var gap = Math.Max(0, Math.Abs(offset[across]) - (own.Size[across] + box.Size[across]) / 2);
            var cost = distance + SidewaysCost * gap + Math.Abs(offset[across]) / 100;
            if (cost < lowestCost)
                (best, lowestCost) = (other, cost);
        }

        return best;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => All.Clear();
}
