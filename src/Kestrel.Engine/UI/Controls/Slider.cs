namespace Kestrel.Engine.UI;

/// <summary>A number set by dragging a handle from left to right, or by stepping it.</summary>
public class Slider : Selectable, IDragHandler
{
    private const int DefaultSteps = 10;

    [Stored] private RectTransform? _fill;
    [Stored] private RectTransform? _handle;
    [Stored] private float _min;
    [Stored] private float _max = 1;
    [Stored] private float _value;
    [Stored] private bool _wholeNumbers;
    [Stored] private bool _stepsOnMove = true;
    [Stored] private EventList<float> _onValueChanged = new();

    public EventList<float> OnValueChanged => _onValueChanged;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public float Min
    {
        get => _min;
        set
        {
            // Moving an end keeps the handle inside the range without reporting it as the user's choice.
            _min = value;
            Set(_value, notify: false);
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Set(_value, notify: false);
        }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Value = _value;
        }
    }

    /// <summary>Whether left and right input moves the handle rather than the selection.</summary>
    public bool StepsOnMove
    {
        get => _stepsOnMove;
        set => _stepsOnMove = value;
    }

    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0;
        set => Value = float.Lerp(_min, _max, value);
    }

    public void SetValueSilently(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var track = (_handle ?? _fill)?.Parent as RectTransform ?? RectTransform;
        if (TakesInput && track.Size.X > 0 && track.ScreenToLocal(eventData.Position, Canvas?.EventCamera, out var point))
            NormalizedValue = (point.X - track.Rect.XMin) / track.Size.X;
    }

    public override void OnMove(MoveEventData eventData)
    {
        if (!_stepsOnMove || eventData.Direction is MoveDirection.Up or MoveDirection.Down)
            base.OnMove(eventData);
        else if (TakesInput)
            Value += (_wholeNumbers ? 1 : (_max - _min) / DefaultSteps) * (eventData.Direction == MoveDirection.Right ? 1 : -1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetValueSilently(_value);
    }

    private void Set(float value, bool notify)
    {
        // The limits are set one at a time, so for a moment they may be the wrong way round.
        value = Math.Max(_min, Math.Min(_max, _wholeNumbers ? MathF.Round(value) : value));
        var changed = !value.Equals(_value);
        _value = value;

        var share = NormalizedValue;
        _fill?.SetAnchors(LayoutAxis.Horizontal, 0, share);
        _handle?.SetAnchors(LayoutAxis.Horizontal, share, share);
        if (changed && notify)
            _onValueChanged.Invoke(value);
    }
}
