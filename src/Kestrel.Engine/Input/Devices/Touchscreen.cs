namespace Kestrel.Engine.Input;

/// <summary>
/// Up to ten touches. Game code follows them through <see cref="Fingers"/>; bindings read "primaryTouch", the touch that
/// landed while no other was the primary one.
/// </summary>
public sealed class Touchscreen : InputDevice
{
    private const int MaxTouches = 10;

    private readonly (InputControl Press, InputControl Position)[] _touches = new (InputControl, InputControl)[MaxTouches];
    private readonly ulong?[] _hostIds = new ulong?[MaxTouches];
    private readonly InputControl _primaryPress;
    private readonly InputControl _primaryPosition;
    private readonly InputControl _primaryStart;
    private int _primary = -1;

    public Touchscreen() : base("Touchscreen")
    {
        for (var i = 0; i < MaxTouches; i++)
            _touches[i] = AddTouch($"touch{i}");

        (_primaryPress, _primaryPosition) = AddTouch("primaryTouch");
        _primaryStart = AddPointer("primaryTouch/startPosition");
        AddAxes(_primaryPosition);
        AddAxes(_primaryStart);
    }

    /// <summary>Whether any touch is in progress.</summary>
    public bool IsTouched => SustainedControl is not null;

    internal override InputControl? SustainedControl
    {
        get
        {
            foreach (var (press, position) in _touches)
            {
                if (press.IsPressed)
                    return position;
            }

            return null;
        }
    }

    /// <summary>Queues the landing, movement or lifting of the touch that the host knows by <paramref name="id"/>.</summary>
    public void ReportTouch(ulong id, Vector2 position, bool touching)
    {
        var slot = Array.IndexOf(_hostIds, id);
        var isNew = slot < 0;
        if (isNew && touching)
            slot = Array.IndexOf(_hostIds, null);
        if (slot < 0)
            return;

        _hostIds[slot] = touching ? id : null;
        Report(_touches[slot].Position, position);
        if (isNew || !touching)
            Report(_touches[slot].Press, touching);
    }

    internal override void OnChanged(InputControl control)
    {
        for (var slot = 0; slot < MaxTouches; slot++)
        {
            var (press, position) = _touches[slot];
            if (control != press && control != position)
                continue;

            Fingers.Track(slot, press.IsPressed, position.Value);
            if (_primary < 0 && control == press && press.IsPressed)
            {
                _primary = slot;
                _primaryStart.Store(position.Value);
            }

            if (slot == _primary)
                FollowPrimary(press, position);
        }
    }

    private void FollowPrimary(InputControl press, InputControl position)
    {
        _primaryPress.Store(press.Value);
        _primaryPosition.Store(position.Value);
        if (press.IsPressed)
            return;

        // Bindings that measure a drag from its start return to zero with the lift.
        _primaryStart.Store(position.Value);
        _primary = -1;
    }

    private (InputControl Press, InputControl Position) AddTouch(string name) =>
        (Add(new InputControl(this, $"{name}/press", ControlKind.Button) { IsNoisy = true }), AddPointer($"{name}/position"));
}
