using System.Runtime.InteropServices;

namespace Kestrel.Engine.Physics;

/// <summary>A volume that follows its object's transform. It blocks movement, or as a trigger reports what is inside it.</summary>
public abstract class Collider : Behaviour
{
    [Stored] private bool _isTrigger;

    private readonly List<ColliderPiece> _pieces = [];
    private HashSet<Collider>? _ignored;
    private bool _isShaped;

    public bool IsTrigger
    {
        get => _isTrigger;
        set => _isTrigger = value;
    }

    /// <summary>The enabled body on this object or the nearest above it, which this collider is part of.</summary>
    public RigidBody? AttachedBody { get; private set; }

    /// <summary>The world box around the collider.</summary>
    public Bounds Bounds
    {
        get
        {
            var pieces = Pieces;
            var bounds = pieces.IsEmpty ? new Bounds(Transform.Position, Vector3.Zero) : pieces[0].Shape.Bounds;
            foreach (var piece in pieces)
                bounds = bounds.Including(piece.Shape.Bounds);
            return bounds;
        }
    }

    internal bool IsInWorld { get; private set; }

    internal bool AwaitsPlacing { get; set; }

    /// <summary>Goes up each time the collider enters the world, so that contacts from an earlier stay can be told apart.</summary>
    internal int Appearance { get; private set; }

    /// <summary>The pieces where they are now.</summary>
    internal ReadOnlySpan<ColliderPiece> Pieces
    {
        get
        {
            // Out of the world nothing tells us when the transform moves.
            if (!_isShaped || !IsInWorld)
                Shape();
            _isShaped = true;
            return PlacedPieces;
        }
    }

    /// <summary>The pieces as they were last shaped.</summary>
    internal ReadOnlySpan<ColliderPiece> PlacedPieces => CollectionsMarshal.AsSpan(_pieces);

    private protected virtual bool MovesItself => false;

    /// <summary>The point of the collider nearest to a point, which is the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (closest, closestSquared) = (Transform.Position, float.PositiveInfinity);
        foreach (var piece in Pieces)
        {
            var candidate = piece.Shape.ClosestPoint(point);
            var squared = Vector3.DistanceSquared(candidate, point);
            if (squared < closestSquared)
                (closest, closestSquared) = (candidate, squared);
        }

        return closest;
    }

    /// <summary>Casts a ray against this collider alone. A disabled collider is never hit.</summary>
    public bool Raycast(Ray ray, out CastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsInWorld || ray.Direction == Vector3.Zero)
            return false;

        foreach (var piece in Pieces)
        {
            if (piece.Shape.Raycast(ray.Origin, ray.Direction, maxDistance, out var candidate))
                (hit, maxDistance) = (candidate with { Collider = this }, candidate.Distance);
        }

        return hit.Collider is not null;
    }

    internal bool Ignores(Collider other) => _ignored?.Contains(other) == true;

    internal void SetIgnores(Collider other, bool ignore)
    {
        _ignored?.RemoveWhere(collider => collider == other || !collider.IsAlive());
        if (ignore)
            (_ignored ??= []).Add(other);
    }

    internal bool CanTouch(Collider other) =>
        other != this && !Ignores(other) && (AttachedBody is null || AttachedBody != other.AttachedBody);

    /// <summary>Joins the body that is now the nearest above it, if there is one.</summary>
    internal void Reattach()
    {
        var wasMover = AttachedBody is not null || MovesItself;
        AttachedBody?.Detach(this);
        AttachedBody = IsInWorld ? RigidBody.Over(Transform) : null;
        AttachedBody?.Attach(this);

        if (wasMover)
            PhysicsWorld.Movers.Remove(this);
        if (IsInWorld && (AttachedBody is not null || MovesItself))
            PhysicsWorld.Movers.Add(this);
    }

    protected override void OnEnable()
    {
        IsInWorld = true;
        Appearance++;
        Transform.Moved += Reshape;
        Reshape();
        Reattach();
    }

    protected override void OnDisable()
    {
        IsInWorld = false;
        Transform.Moved -= Reshape;
        PhysicsWorld.BroadPhase.Remove(this);
        Reattach();
    }

    protected internal override void OnParentChanged() => Reattach();

    /// <summary>Places the pieces in the world, through <see cref="SetShape"/> or <see cref="ResizePieces"/>.</summary>
    private protected abstract void Shape();

    private protected void SetShape(in ConvexShape shape) => ResizePieces(1)[0].Place(shape);

    private protected ReadOnlySpan<ColliderPiece> ResizePieces(int count)
    {
        if (count < _pieces.Count)
        {
            PhysicsWorld.BroadPhase.Remove(this);
            _pieces.RemoveRange(count, _pieces.Count - count);
        }

        while (_pieces.Count < count)
            _pieces.Add(new ColliderPiece(this));
        return PlacedPieces;
    }

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        Reshape();
    }

    private protected ConvexShape ScaledCapsule(Vector3 center, float radius, float height, int axis)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        radius *= MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        var half = Vector3.Zero.WithElement(axis, MathF.Max(0, height * scale[axis] / 2 - radius));
        half = MovesItself ? half : Vector3.Transform(half, Transform.Rotation);
        center = Transform.TransformPoint(center);
        return ConvexShape.Capsule(center - half, center + half, radius);
    }

    private void Reshape()
    {
        _isShaped = false;
        if (IsInWorld)
            PhysicsWorld.BroadPhase.NoteChange(this);
    }
}
