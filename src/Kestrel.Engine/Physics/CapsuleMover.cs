namespace Kestrel.Engine.Physics;

/// <summary>
/// Works out one move of a <see cref="CapsuleController"/>: out of any overlap, up, sideways with sliding and stepping,
/// then down. The capsule rests a skin's width from every surface, but only what it would come within half a skin of
/// stops it. The difference is why the edge of the next box in a floor or a wall never catches it.
/// </summary>
internal sealed class CapsuleMover(CapsuleController controller)
{
    private const float Skin = 0.01f;
    private const int MaxSlides = 4;
    private const int MaxStepsPerMove = 32;
    private const float Negligible = 1e-5f;

    private readonly List<ColliderPiece> _nearby = [];
    private ConvexShape _start;
    private float _bottom;
    private float _stepOffset;
    private float _walkableRise;
    private Vector3 _offset;

    // How far above the capsule's lowest point it is held up. On the edge of a stair the next one is measured from there.
    private float _supportHeight;

    /// <summary>What the last move ran into.</summary>
    public List<CastHit> Hits { get; } = [];

    public TouchedSides Touched { get; private set; }

    private ConvexShape Capsule => _start.MovedBy(_offset);

    private float Bottom => _bottom + _offset.Y;

    /// <summary>Returns how far the capsule gets.</summary>
    public Vector3 Move(in ConvexShape capsule, Vector3 motion)
    {
        Begin(capsule, motion);
        PushOut();
        if (motion.Y > 0)
            MoveUp(motion.Y);
        MoveSideways(motion.WithY(0));
        if (motion.Y < 0)
            MoveDown(-motion.Y);
        return _offset;
    }

    private void Begin(in ConvexShape capsule, Vector3 motion)
    {
        var bounds = capsule.Bounds;
        _start = capsule;
        _bottom = bounds.Min.Y;
        _stepOffset = controller.StepOffset;
        _walkableRise = MathF.Cos(float.DegreesToRadians(controller.SlopeLimit)) - 1e-3f;
        _offset = Vector3.Zero;
        Touched = TouchedSides.None;
        Hits.Clear();

        var reach = motion.Length() + _stepOffset + capsule.Radius + 2 * Skin;
        var around = new Bounds(bounds.Center, bounds.Size + new Vector3(2 * reach));
        var layers = PhysicsWorld.LayersCollidingWith(controller.SceneObject.Layer);
        _nearby.Clear();
        foreach (var piece in PhysicsWorld.BroadPhase.Near(around, layers, includeTriggers: false))
        {
            if (controller.CanTouch(piece.Collider))
                _nearby.Add(piece);
        }
    }

    private void PushOut()
    {
        for (var pass = 0; pass < MaxSlides; pass++)
        {
            // Deepest first: once out of that, the capsule is usually clear of the edges of its neighbours too.
            var deepest = new Nearness(default, default, Skin * 0.75f);
            var capsule = Capsule;
            var bounds = capsule.PaddedBy(Skin).Bounds;
            foreach (var piece in _nearby)
            {
                if (piece.IsNear(bounds) && capsule.Measure(piece.Shape) is var nearness && nearness.Gap < deepest.Gap)
                    deepest = nearness;
            }

            if (deepest.Normal == Vector3.Zero)
                return;

            // Leaving the ground along its normal would be a small step downhill every time.
            var depth = Skin - deepest.Gap;
            _offset += IsWalkable(deepest.Normal) ? Vector3.Up * (depth / deepest.Normal.Y) : deepest.Normal * depth;
        }
    }

    private void MoveUp(float distance)
    {
        var remaining = Vector3.Up * distance;
        if (Advance(ref remaining, out var hit, out _))
            Note(hit, TouchedSides.Above);
    }

    private void MoveSideways(Vector3 motion)
    {
        var remaining = motion;
        var lastWall = Vector3.Zero;
        var (slides, steps) = (0, 0);
        while (slides < MaxSlides && Advance(ref remaining, out var hit, out _))
        {
            remaining.Y = 0;
            if (IsWalkable(hit.Normal))
            {
                remaining.Y = -Vector3.Dot(remaining, hit.Normal) / hit.Normal.Y;
                Note(hit, TouchedSides.Below);
                slides++;
                continue;
            }

            if (steps++ < MaxStepsPerMove && TryStepUp(hit, ref remaining))
                continue;

            // Treating whatever is too steep as upright keeps the capsule from being squeezed up a bank or under a ledge.
            var wall = hit.Normal.WithY(0).Normalized;
            remaining -= wall * Vector3.Dot(remaining, wall);
            Note(hit, TouchedSides.Sides);
            if (Vector3.Dot(remaining, motion) <= 0 || Vector3.Dot(remaining, lastWall) < -Negligible)
                return;

            lastWall = wall;
            slides++;
        }
    }

    /// <summary>Lifts the capsule a short way onto what blocks it, provided that it comes down on a low enough tread.</summary>
    private bool TryStepUp(in CastHit obstacle, ref Vector3 remaining)
    {
        var highestTread = Bottom + _supportHeight + _stepOffset + Negligible;
        var length = remaining.Length();
        if (obstacle.Point.Y > highestTread || length < Negligible)
            return false;

        var start = _offset;
        var lift = Vector3.Up * _stepOffset;
        Advance(ref lift, out _, out _);

        // A short stride, so that a slow frame cannot carry it past this tread and onto the edge of the next.
        var stride = remaining * MathF.Min(1, _start.Radius / 4 / length);
        var unwalked = stride;
        var blocked = Advance(ref unwalked, out _, out _);
        var drop = Vector3.Up * (start.Y - _offset.Y - Skin);
        if (blocked || !Advance(ref drop, out var tread, out var piece) || tread.Point.Y > highestTread || !Holds(tread, piece))
        {
            _offset = start;
            return false;
        }

        remaining -= stride;
        StandOn(tread);
        return true;
    }

    private void MoveDown(float distance)
    {
        var remaining = Vector3.Down * distance;
        _supportHeight = 0;
        for (var slide = 0; slide < MaxSlides; slide++)
        {
            if (!Advance(ref remaining, out var hit, out var piece))
                return;

            // Wedged between steep faces there is nowhere left to slide to, which is as good as ground.
            remaining -= hit.Normal * Vector3.Dot(remaining, hit.Normal);
            if (Holds(hit, piece) || remaining.Y >= 0 || slide == MaxSlides - 1)
            {
                StandOn(hit);
                return;
            }

            Note(hit, TouchedSides.Sides);
        }
    }

    /// <summary>Moves until something is in the way, and leaves in <paramref name="motion"/> what was not travelled.</summary>
    private bool Advance(ref Vector3 motion, out CastHit hit, out ColliderPiece blocker)
    {
        hit = default;
        blocker = null!;
        var length = motion.Length();
        if (length < Negligible)
            return false;

        var direction = motion / length;
        var capsule = Capsule.PaddedBy(Skin / 2);
        var reach = length + Skin;
        var swept = capsule.Bounds;
        swept = new Bounds(swept.Center + direction * (reach / 2), swept.Size + Vector3.Abs(direction) * reach);
        var first = reach;
        foreach (var piece in _nearby)
        {
            if (piece.IsNear(swept) && capsule.Sweep(piece.Shape, direction, first, out var candidate))
                (first, hit, blocker) = (candidate.Distance, candidate with { Collider = piece.Collider }, piece);
        }

        var free = blocker is null ? length : first - Skin / 2 / -Vector3.Dot(direction, hit.Normal);
        var travelled = Math.Clamp(free, 0, length);
        _offset += direction * travelled;
        motion = direction * (length - travelled);
        return free < length;
    }

    private bool IsWalkable(Vector3 normal) => normal.Y >= _walkableRise && normal.Y > 0.01f;

    /// <summary>On an edge the contact leans however flat the top is, so the face just behind the edge decides.</summary>
    private bool Holds(in CastHit contact, ColliderPiece piece)
    {
        if (IsWalkable(contact.Normal))
            return true;

        const float Inset = 0.01f;
        const float Rise = 0.1f;
        var above = contact.Point - contact.Normal.WithY(0).Normalized * Inset + Vector3.Up * Rise;
        if (piece.Shape.Raycast(above, Vector3.Down, 2 * Rise, out var face))
            return IsWalkable(face.Normal);

        // The riser and the tread of a mesh are separate pieces that share the edge.
        return piece.Collider.Raycast(new Ray(above, Vector3.Down), out face, 2 * Rise) && IsWalkable(face.Normal);
    }

    private void StandOn(in CastHit ground)
    {
        _supportHeight = MathF.Max(0, ground.Point.Y - Bottom);
        Note(ground, TouchedSides.Below);
    }

    private void Note(in CastHit hit, TouchedSides side)
    {
        Touched |= side;
        Hits.Add(hit);
    }
}
