namespace Kestrel.Motion;

/// <summary>A damped spring on one channel of a transform. Its owner calls <see cref="FixedUpdate"/> every physics step.</summary>
public sealed class Spring
{
    private const int MaxSoftFrames = 120;

    public Vector3 State;
    public Vector3 RestState;
    public Vector3 Stiffness = new(0.5f);

    /// <summary>The share of its velocity that the spring keeps at each step.</summary>
    public Vector3 Damping = new(0.75f);

    public float MaxVelocity = 10000;
    public float MinVelocity = 1e-7f;
    public Vector3 MaxState = new(10000);
    public Vector3 MinState = new(-10000);

    private readonly UpdateMode _mode;
    private readonly bool _autoUpdate;
    private readonly Vector3[] _softForceFrame = new Vector3[MaxSoftFrames];
    private UpdateDelegate _updateFunc;
    private Vector3 _velocity;
    private float _velocityFadeInCap = 1;
    private float _velocityFadeInEndTime;
    private float _velocityFadeInLength;

    public Spring(Transform transform, UpdateMode mode, bool autoUpdate = true)
    {
        _mode = mode;
        _autoUpdate = autoUpdate;
        _updateFunc = None;
        Transform = transform;
    }

    public delegate void UpdateDelegate();

    /// <summary>The channel that is driven, and whether the state replaces its value or is added to it.</summary>
    public enum UpdateMode
    {
        Position,
        PositionAdditiveLocal,
        PositionAdditiveGlobal,
        PositionAdditiveSelf,
        Rotation,
        RotationAdditiveLocal,
        RotationAdditiveGlobal,
        Scale,
        ScaleAdditiveLocal,
    }

    public Transform Transform
    {
        get;
        set
        {
            field = value;
            RefreshUpdateMode();
        }
    }

    /// <summary>Takes the channel's present value as the state, and picks the writer for the mode.</summary>
    public void RefreshUpdateMode()
    {
        _updateFunc = None;
        State = _mode switch
        {
            UpdateMode.Position or UpdateMode.PositionAdditiveLocal => Transform.LocalPosition,
            UpdateMode.PositionAdditiveGlobal or UpdateMode.PositionAdditiveSelf => Transform.Position,
            UpdateMode.Rotation or UpdateMode.RotationAdditiveLocal => Transform.LocalEulerAngles,
            UpdateMode.RotationAdditiveGlobal => Transform.EulerAngles,
            UpdateMode.Scale or UpdateMode.ScaleAdditiveLocal => Transform.LocalScale,
            _ => State,
        };

        if (!_autoUpdate)
            return;

        _updateFunc = _mode switch
        {
            UpdateMode.Position => Position,
            UpdateMode.PositionAdditiveLocal => PositionAdditiveLocal,
            UpdateMode.PositionAdditiveGlobal => PositionAdditiveGlobal,
            UpdateMode.PositionAdditiveSelf => PositionAdditiveSelf,
            UpdateMode.Rotation => Rotation,
            UpdateMode.RotationAdditiveLocal => RotationAdditiveLocal,
            UpdateMode.RotationAdditiveGlobal => RotationAdditiveGlobal,
            UpdateMode.Scale => Scale,
            UpdateMode.ScaleAdditiveLocal => ScaleAdditiveLocal,
            _ => None,
        };
    }

    public void FixedUpdate()
    {
        var fadeLeft = _velocityFadeInEndTime - Clock.Time;
        _velocityFadeInCap = fadeLeft > 0 ? Maths.Clamp01(1 - fadeLeft / _velocityFadeInLength) : 1;
        ApplyQueuedForce();
        Calculate();
        _updateFunc();
    }

    public void AddForce(Vector3 force)
    {
        if (Clock.TimeScale < 1)
            AddSoftForce(force, 1);
        else
            AddForceInternal(force);
    }

    /// <summary>Spreads a force over up to 120 steps, of which the first is now.</summary>
    public void AddSoftForce(Vector3 force, float frames)
    {
        frames = Maths.Clamp(frames, 1, MaxSoftFrames);

        // Slow motion is made up for, but a pause cannot be.
        var share = force / (Clock.TimeScale > 0 ? Clock.TimeScale : 1) / frames;
        AddForceInternal(share);
        for (var i = 0; i < Maths.RoundToInt(frames) - 1; i++)
            _softForceFrame[i] += share;
    }

    public void Stop(bool includeSoftForce = false)
    {
        _velocity = Vector3.Zero;
        if (includeSoftForce)
            StopSoftForce();
    }

    public void StopSoftForce() => Array.Clear(_softForceFrame);

    public void Reset()
    {
        State = RestState;
        _velocity = Vector3.Zero;
    }

    /// <summary>Forces added during the coming seconds grow from nothing to their full strength.</summary>
    public void ForceVelocityFadeIn(float seconds)
    {
        _velocityFadeInLength = seconds;
        _velocityFadeInEndTime = Clock.Time + seconds;
        _velocityFadeInCap = 0;
    }

    private void ApplyQueuedForce()
    {
        if (_softForceFrame[0].IsCloseTo(Vector3.Zero))
            return;

        AddForceInternal(_softForceFrame[0]);
        // Moved up whole: stopping at the first empty entry would strand the forces queued behind it.
        _softForceFrame.AsSpan(1).CopyTo(_softForceFrame);
        _softForceFrame[^1] = Vector3.Zero;
    }

    private void Calculate()
    {
        if (State.IsCloseTo(RestState))
            return;

        _velocity = ((_velocity + (RestState - State) * Stiffness) * Damping).ClampLength(MaxVelocity);
        if (_velocity.LengthSquared() > MinVelocity * MinVelocity)
            Move();
        else
            Reset();
    }

    private void AddForceInternal(Vector3 force)
    {
        _velocity = (_velocity + force * _velocityFadeInCap).ClampLength(MaxVelocity);
        Move();
    }

    private void Move()
    {
        var state = State + _velocity * Clock.TimeScale;
        for (var axis = 0; axis < 3; axis++)
        {
            if (state[axis] < MinState[axis])
                state[axis] = MinState[axis];
            else if (state[axis] > MaxState[axis])
                state[axis] = MaxState[axis];
        }

        State = state;
    }

    // The writers, one per mode. The one for the spring's mode runs at the end of every step, unless auto-update is off.
    public void None()
    {
    }

    public void Position() => Transform.LocalPosition = State;

    public void PositionAdditiveLocal() => Transform.LocalPosition += State;

    public void PositionAdditiveGlobal() => Transform.Position += State;

    public void PositionAdditiveSelf() => Transform.Translate(State);

    public void Rotation() => Transform.LocalEulerAngles = State;

    public void RotationAdditiveLocal() => Transform.LocalEulerAngles += State;

    public void RotationAdditiveGlobal() => Transform.EulerAngles += State;

    public void Scale() => Transform.LocalScale = State;

    public void ScaleAdditiveLocal() => Transform.LocalScale += State;
}
