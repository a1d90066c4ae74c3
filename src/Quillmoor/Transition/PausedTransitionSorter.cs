using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Quillmoor.Timing;

namespace Quillmoor.Transitions;

/// <summary>
/// Puts the transitions behind the system menus while time is frozen. A fade stops with the world, so pausing in the dark
/// would otherwise leave the menu under a blank screen.
/// </summary>
public sealed class PausedTransitionSorter : Behaviour
{
    [Stored, FromSameObject] private Canvas _canvas = null!;
    [Stored] private TimeScaleModel _timeScale = null!;
    [Stored] private int _pausedSortingOrder;

    private int? _sortingOrder;

    protected override void OnWake() => _sortingOrder = _canvas.SortingOrder;

    protected override void OnEnable() => _timeScale.OnTimeScaleChanged += Sort;

    protected override void OnDisable() => _timeScale.OnTimeScaleChanged -= Sort;

    private void Sort(float timeScale) => _canvas.SortingOrder = timeScale > 0 ? _sortingOrder : _pausedSortingOrder;
}
