/*
 * Watches the current selection each frame and, when it changes to a row of the content that is
 * not wholly in the viewport, starts a glide to that row. The nested helper holds the glide's
 * state, and the update loop moves the scroll view until it ends. Rows are collected on enabling,
 * so a row's place in that list gives its scroll position.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;

namespace Quillmoor.UI;

/// <summary>Glides a list of equal rows to the selected one when that is out of view.</summary>
public sealed class ScrollViewAutoScroller : Behaviour
{
    private readonly List<Selectable?> _selectables = [];

    [Stored] private RectTransform _viewport = null!;
    [Stored] private RectTransform _content = null!;
    [Stored] private float _transitionDuration = 0.2f;
    [Stored, FromSameObject] private ScrollView _scrollRect = null!;

    private TransitionHelper _transition = null!;
    private SceneObject? _currentSelection;

    protected override void OnWake() => _transition = new TransitionHelper(_transitionDuration);

    /// <summary>
    /// A row without a Selectable is kept as null, so that the indexes still match the rows'
    /// places.
    /// </summary>
    protected override void OnEnable() => _selectables.AddRange(_content.Children.Select(row => row.GetComponent<Selectable>()));

    protected override void OnDisable()
    {
        _selectables.Clear();
        _transition.Clear();
        // Back to the top, as a vertical position of 1 is the top and 0 the bottom.
        _scrollRect.NormalizedPosition = Vector2.UnitY;
    }

    protected override void OnUpdate()
    {
        if (_transition.InProgress)
            _scrollRect.NormalizedPosition = _transition.NextPosition();

        if (EventSystem.Current?.Selected is not { } selection || selection == _currentSelection)
            return;

        _currentSelection = selection;
        if (selection.Transform is RectTransform row && row.Parent == _content && !IsInView(row))
            _transition.Begin(_scrollRect.NormalizedPosition, new Vector2(0, PositionOf(row)));
    }

    /// <summary>
    /// Tests the row's pivot and the point one row height below it, which are its two edges when
    /// the pivot is at the top. A row half out of view fails.
    /// </summary>
    private bool IsInView(RectTransform row) =>
        _viewport.ContainsScreenPoint(row.Position.AsVector2())
        && _viewport.ContainsScreenPoint(row.TransformPoint(-Vector3.Up * row.Rect.Height).AsVector2());

    private float PositionOf(RectTransform row)
    {
        var last = _selectables.Count - 1;
        // At least 1 and clamped: a list of one or two rows would divide by 0, and an odd last row would scroll past the end.
        var steps = Math.Max(1, last - last % 2);
        // With 5 rows, steps is 4 and index 2 gives 0.5. With 6 rows, steps is also 4, so index 5
        // gives -0.25, clamped to 0. A row added since enabling has index -1 and lands at the top.
        return Maths.Clamp01(1 - (float)_selectables.IndexOf(row.GetComponent<Selectable>()) / steps);
    }

    /// <summary>An even glide in unscaled time, since menus stop the game's clock.</summary>
    private sealed class TransitionHelper(float duration)
    {
        private float _timeElapsed;
        private Vector2 _startPosition;
        private Vector2 _targetPosition;

        public bool InProgress { get; private set; }

        public void Begin(Vector2 start, Vector2 target) => (_startPosition, _targetPosition, _timeElapsed, InProgress) = (start, target, 0, true);

        public void Clear() => InProgress = false;

        public Vector2 NextPosition()
        {
            _timeElapsed += Clock.UnscaledDeltaTime;
            // Once the time is up the exact target is returned, so the glide cannot overshoot. A
            // duration of 0 jumps there without dividing by it.
            InProgress = _timeElapsed < duration;
            return InProgress ? Vector2.Blend(_startPosition, _targetPosition, _timeElapsed / duration) : _targetPosition;
        }
    }
}
