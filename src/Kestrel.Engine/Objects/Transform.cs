namespace Kestrel.Engine;

/// <summary>A scene object's place: its pose relative to its parent, and from that its pose in the world.</summary>
public partial class Transform : Component
{
    [Stored] private Vector3 _localPosition;
    [Stored] private Quaternion _localRotation = Quaternion.Identity;
    [Stored] private Vector3 _localScale = Vector3.One;

    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private bool _isStale = true;

    /// <summary>
    /// Raised when the world pose changes, by this transform or an ancestor, at most once between two reads of that pose. A handler
    /// should only take note: the rest of the tree may not have been told yet.
    /// </summary>
    public event Action? Moved;

    /// <summary>Set whenever <see cref="Moved"/> is raised; whoever watches it clears it.</summary>
    public bool HasChanged { get; set; } = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;

            _localPosition = value;
            Invalidate();
            OnLocalPositionChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;

            _localRotation = value.Normalized;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;

            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes. Only approximate under a parent that is both turned and stretched.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(TransformVector(Vector3.UnitX), Right),
        Vector3.Dot(TransformVector(Vector3.UnitY), Up),
        Vector3.Dot(TransformVector(Vector3.UnitZ), Forward));

    public Vector3 Right
    {
        get => Rotation * Vector3.Right;
        set => Rotation = Quaternion.FromTo(Vector3.Right, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.FromTo(Vector3.Up, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>Local to world in the row-vector form of <see cref="Matrix4x4"/>, for the engine's own hot paths.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref _world;
        }
    }

    public Matrix4 LocalToWorld => new(WorldMatrix);

    public Matrix4 WorldToLocal => LocalToWorld.Inverse;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, WorldMatrix);

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) =>
        UndoRotationAndScale((Parent?.InverseTransformPoint(point) ?? point) - _localPosition);

    public Vector3 InverseTransformVector(Vector3 vector) => UndoRotationAndScale(Parent?.InverseTransformVector(vector) ?? vector);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    public void Translate(Vector3 offset, Space space = Space.Self) => Position += space == Space.Self ? Rotation * offset : offset;

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self) => Turn(Quaternion.Euler(eulerAngles), space);

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) => Turn(Quaternion.AngleAxis(degrees, axis), space);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPositionAndRotation(point + turn * (Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (!point.IsCloseTo(Position))
            Rotation = Quaternion.LookRotation(point - Position, up ?? Vector3.Up);
    }

    /// <summary>Lets a subclass that derives the position from other values keep those in step.</summary>
    protected virtual void OnLocalPositionChanged() { }

    internal void TakeWorldPoseOf(Transform other) => SetWorldPose(other.Position, other.Rotation, other.WorldScale);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPositionAndRotation(position, rotation);
        LocalScale = Vector3.One;
        LocalScale = SafeDivide(scale, WorldScale);
    }

    private void Turn(Quaternion turn, Space space)
    {
        if (space == Space.Self)
            LocalRotation *= turn;
        else
            Rotation = turn * Rotation;
    }

    private Vector3 UndoRotationAndScale(Vector3 vector) => SafeDivide(Quaternion.Conjugate(_localRotation) * vector, _localScale);

    // Things are routinely scaled to nothing to hide them, and that must not spread NaNs.
    private static Vector3 SafeDivide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Invalidate()
    {
        // A stale transform has only stale descendants, since reading any of them refreshes its ancestors.
        HasChanged = true;
        if (_isStale)
            return;

        _isStale = true;
        Moved?.Invoke();
        foreach (var child in this)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale)
            return;

        _isStale = false;
        _world = Matrix4.Compose(_localPosition, _localRotation, _localScale).RowVectorForm;
        _worldRotation = _localRotation;
        if (Parent is null)
            return;

        _world *= Parent.WorldMatrix;
        _worldRotation = Parent._worldRotation * _localRotation;
    }
}

/// <summary>Whether an offset or a turn is given in an object's own axes or the world's.</summary>
public enum Space
{
    World,
    Self,
}
