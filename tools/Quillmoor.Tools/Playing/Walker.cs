/*
 * Walks by polling: WalkTo passes WaitUntil an end test and a callback that checks for headway,
 * replans and steers. Plan fills the shared path and resets the corner index, and NextCorner moves
 * that index on. A walk ends on arrival, when the caller asks, or when a target that is not a
 * world point has no candidates left. Being stuck or running out of time raises an error.
 */
using Kestrel.Engine.Navigation;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Tools.Playing;

/// <summary>Steers the player to a place along the navigation mesh, with the movement control and relative to the camera.</summary>
internal sealed class Walker(GameRun run, Hands hands)
{
    private const double ReplanSeconds = 0.25;
    private const double StuckSeconds = 5;
    private const double LongestWalkSeconds = 300;
    private const float Headway = 0.5f;
    private const float CornerReach = 0.3f;
    private const float SnapDistance = 4;
    private const float SameFloor = 2;

    private readonly NavigationPath _path = new();
    /// <summary>
    /// Index of the corner being steered to, valid only for the latest plan.
    /// </summary>
    private int _corner;
    private double _plannedAt;

    private static Vector3 Here => Eyes.Player?.Transform.Position ?? throw new PlayException("There is no player to walk.");

    public void WalkTo(Target target, float within, Func<bool> shouldStop)
    {
        var (anchor, anchorTime) = (Here, run.Now);
        var goal = Locate(target);
        // Any time minus negative infinity exceeds the interval, so the first callback plans at
        // once.
        _plannedAt = double.NegativeInfinity;

        // What vanishes on the way has been picked up.
        bool IsOver() => HasReached(goal, within) || shouldStop() || (target.WorldPoint is null && !target.Candidates.Any());
        var arrived = run.WaitUntil(IsOver, LongestWalkSeconds, () =>
        {
            // Only moving more than 0.5 from the anchor resets the clock, so circling on the spot
            // for five seconds still counts as stuck.
            if (Vector3.Distance(Here, anchor) > Headway)
                (anchor, anchorTime) = (Here, run.Now);
            if (run.Now - anchorTime > StuckSeconds)
                throw new PlayException(
                    $"Stuck at {Here.ToText()} on the way to {target} at {goal.ToText()}; the path is {_path.Status}.");

            // The end test captures this same goal, so arrival is judged against a moving target's
            // latest position.
            if (run.Now - _plannedAt > ReplanSeconds)
                Plan(goal = Locate(target));

            hands.Steer(SeenFromCamera(NextCorner(goal) - Here));
        });

        // The control is let go before the result is checked, so a walk that timed out stops as
        // well.
        hands.Steer(Vector2.Zero);
        run.Wait(0.3);
        if (!arrived)
            throw new PlayException($"The walk to {target} had not ended after {LongestWalkSeconds} s.");
    }

    private static Vector2 OnGround(Vector3 offset) => new(offset.X, offset.Z);

    /// <summary>
    /// Height is judged apart from ground distance: an offset of (3, 1, 4) is 5 away, and one of 2
    /// or more in height is never reached.
    /// </summary>
    private static bool HasReached(Vector3 point, float within) =>
        OnGround(point - Here).Length() <= within && MathF.Abs(point.Y - Here.Y) < SameFloor;

    private static Vector2 SeenFromCamera(Vector3 offset)
    {
        // The right axis stays level when a camera tilts up or down, whereas a forward axis would
        // shrink to nothing looking straight down.
        var right = OnGround(SceneCamera.Main?.Transform.Right ?? Vector3.UnitX).Normalized;
        var heading = OnGround(offset).Normalized;
        // Turning right by a quarter gives forward: (1, 0) becomes (0, 1). With that camera, a
        // heading along Z steers (0, 1).
        return new Vector2(Vector2.Dot(heading, right), Vector2.Dot(heading, new Vector2(-right.Y, right.X)));
    }

    /// <summary>
    /// The nearest candidate may change as the player moves. A screen point has no candidates and
    /// ends in the error.
    /// </summary>
    private static Vector3 Locate(Target target) => target.WorldPoint
        ?? target.Candidates.MinBy(found => Vector3.Distance(found.Position, Here))?.Position
        ?? throw new PlayException($"{target} is not in the loaded world. Walk to a point nearer to it first.");

    private void Plan(Vector3 goal)
    {
        // A point with no mesh within reach is used as it is.
        var start = NavigationMesh.TryFindNearest(Here, SnapDistance, out var nearStart) ? nearStart : Here;
        var end = NavigationMesh.TryFindNearest(goal, SnapDistance, out var nearEnd) ? nearEnd : goal;
        NavigationMesh.CalculatePath(start, end, _path);
        (_corner, _plannedAt) = (1, run.Now);
    }

    /// <summary>Past the end of the path, or without one, the way is straight on.</summary>
    private Vector3 NextCorner(Vector3 goal)
    {
        // Corner 0 is where the path starts, so counting begins at 1. Several close corners can be
        // passed in one call.
        while (_corner < _path.Corners.Count && HasReached(_path.Corners[_corner], CornerReach))
            _corner++;

        return _corner < _path.Corners.Count ? _path.Corners[_corner] : goal;
    }
}
