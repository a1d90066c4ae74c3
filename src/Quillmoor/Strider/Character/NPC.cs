/*
 * Adds two kinds of self-chosen movement to Char: keeping near a follow target and stepping back
 * from the player. OnUpdate considers evasion first, then following, then fits charState to the
 * path, and only then runs the base update. A timer spaces the looks at the target, though a
 * needed change between walking and running forces one early. Both kinds share isEvadingPlayer,
 * which keeps the follow logic from cutting an evasion short.
 */
using Quillmoor;

namespace Strider;

/// <summary>A character that walks its paths by itself, and can follow another or step out of the player's way.</summary>
public class NPC : Char
{
    private const float EvasionMargin = 1.2f;
    private const float LeastUsefulEvasion = 0.6f;

    public bool moveOutOfPlayersWay;
    public float minPlayerDistance = 1;
    public SceneObjectReferenceModel? playerGameObjectReference;

    public Char? followTarget;
    public bool followTargetIsPlayer;

    /// <summary>The seconds between looks at where the target has gone.</summary>
    public float followFrequency;

    public float followDistance;

    /// <summary>Further away than this, the follower runs.</summary>
    public float followDistanceMax;

    public bool followFaceWhenIdle;
    public bool followRandomDirection;
    public bool followAcrossScenes;

    public LayerMask LayerOn;
    public LayerMask LayerOff;

    private bool isEvadingPlayer;
    private float followUpdateTimer;

    private Char? Protagonist => playerGameObjectReference?.Reference.OrNull()?.GetComponent<Char>();

    public Char? GetFollowTarget() => followTarget;

    public void TurnOn() => MoveToFirstLayerOf(LayerOn);

    public void TurnOff() => MoveToFirstLayerOf(LayerOff);

    public void FollowAssign(
        Char? target,
        bool followPlayer,
        float frequency,
        float distance,
        float maxDistance,
        bool faceWhenIdle = false,
        bool randomDirection = false,
        bool acrossScenes = false)
    {
        // With followPlayer set, the target passed in is ignored and the protagonist is looked up
        // instead.
        target = followPlayer ? Protagonist : target;
        // Written as !(x > 0) so that negative numbers and NaN are turned down along with zero.
        // The first obstacle found is the one reported.
        var obstacle =
            !target.IsAlive() ? "no target was set"
            : !(frequency > 0) ? "frequency was zero"
            : !(distance > 0) ? "distance was zero"
            : !(maxDistance > 0) ? "max distance was zero"
            : null;
        if (obstacle is not null)
        {
            // A refused request also ends whatever following was under way.
            StopFollowing();
            Log.Warning($"NPC {Name} cannot follow because {obstacle}.", this);
            return;
        }

        (followTarget, followTargetIsPlayer) = (target, followPlayer);
        // The timer starts full, so the first timed look comes one whole interval after the
        // assignment.
        followFrequency = followUpdateTimer = frequency;
        (followDistance, followDistanceMax) = (distance, maxDistance);
        (followFaceWhenIdle, followRandomDirection) = (faceWhenIdle, randomDirection);

        // Followers live in their region's scene, so whatever was asked, none can come along to another.
        followAcrossScenes = false;
    }

    public void StopFollowing()
    {
        // The path has to end before the target is cleared, because EndPath starts the
        // deceleration only while there is a target or an evasion.
        if (followTarget.IsAlive())
            EndPath();

        (followTarget, followTargetIsPlayer, followFrequency, followDistance) = (null, false, 0, 0);
    }

    public override void EndPath()
    {
        // Nobody else is there to stop a character at the end of a path that it chose itself.
        if (charState == CharState.Move && (isEvadingPlayer || followTarget.IsAlive()))
            StartDecelerating();

        base.EndPath();
    }

    protected override void OnUpdate()
    {
        if (moveOutOfPlayersWay && charState == CharState.Idle)
        {
            // Being idle again means that the last evasion is over, so the follow logic may end
            // paths once more.
            isEvadingPlayer = false;
            if (!IsMovingAlongPath())
                StepOutOfPlayersWay();
        }

        if (followTarget.IsAlive())
            Follow(followTarget);

        if (IsMovingAlongPath())
        {
            // While the character still has to turn, it must not walk: Move becomes Decelerate,
            // Custom becomes Idle, and other states stay. Once it faces the right way, it is set
            // to Move.
            charState = !IsTurningBeforeWalking() ? CharState.Move : charState switch
            {
                CharState.Move => CharState.Decelerate,
                CharState.Custom => CharState.Idle,
                var other => other,
            };
        }

        base.OnUpdate();
    }

    /// <summary>
    /// Takes the lowest set bit as the layer's index: a mask of 8 gives layer 3. An empty mask
    /// needs its own case, since its trailing zero count is 32, which is no bit of the mask.
    /// </summary>
    private void MoveToFirstLayerOf(LayerMask mask) => SceneObject.Layer = mask.Value == 0 ? Layers.Default : int.TrailingZeroCount(mask);

    private void Follow(Char target)
    {
        followUpdateTimer -= Clock.DeltaTime;
        if (followUpdateTimer <= 0)
            CatchUp(target);

        // Without a path there is no gait to correct, and the next timed look decides whether to
        // set out.
        if (activePath is null)
            return;

        var distance = CheckFollowDistance(target);
        // With a maximum of 5, a walker 6 away plans again at a run, and a runner 4 away plans
        // again at a walk.
        if ((distance > followDistanceMax && !isRunning) || (distance <= followDistanceMax && isRunning))
            CatchUp(target);
    }

    private void CatchUp(Char target)
    {
        // Reset before any early return, so a look that leads to no movement still waits a full
        // interval for the next.
        followUpdateTimer = followFrequency;
        var distance = CheckFollowDistance(target);
        if (!(distance > followDistance))
            return;

        if (!ownPath.IsAlive())
        {
            Log.Warning("Cannot move a character with no Paths component", this);
            return;
        }

        // A random goal lies between the two follow distances from the target, or nearer where the
        // edge of the mesh cuts it short.
        var goal = followRandomDirection
            ? NavigationManager.GetPointNear(target.Transform.Position, followDistance, followDistanceMax)
            : target.Transform.Position;
        MoveToPoint(goal, run: distance > followDistanceMax, usePathfinding: true);
        isEvadingPlayer = false;
    }

    /// <summary>Gives the distance to the target, and stops following it for now if that is near enough.</summary>
    private float CheckFollowDistance(Char target)
    {
        var toTarget = target.Transform.Position - Transform.Position;
        // An evasion is left alone here, or a follower of the player would be halted as soon as it
        // began to step aside.
        if (toTarget.Length() < followDistance && !isEvadingPlayer)
        {
            // With a random goal the character walks on to its chosen point even when already
            // near, and so turns to the target only after arriving.
            if (!followRandomDirection)
                EndPath();
            if (activePath is null && followFaceWhenIdle)
                SetLookDirection(toTarget, isInstant: false);
        }

        return toTarget.Length();
    }

    /// <summary>
    /// Success also restarts the follow timer, so that the next timed look does not send the
    /// character straight back.
    /// </summary>
    private void StepOutOfPlayersWay()
    {
        if (Protagonist is not { } player)
            return;

        var away = Transform.Position - player.Transform.Position;
        if (!(away.Length() < minPlayerDistance))
            return;

        var sideways = Vector3.Cross(Transform.Up, away).Normalized;
        // Straight away from the player is tried first, along all the points found. After that
        // come one side, the other, and the way past the player, where only the last point is
        // passed on as the goal.
        if (FindEvasion(away) is { } path)
            MoveAlongPoints(path, run: false);
        else if ((FindEvasion(sideways) ?? FindEvasion(-sideways) ?? FindEvasion(-away)) is { } detour)
            MoveToPoint(detour[^1]);
        else
            return;

        (isEvadingPlayer, followUpdateTimer) = (true, followFrequency);
    }

    /// <summary>
    /// Returns null for a route that gains too little, which lets the caller try another direction.
    /// With a minimum of 2 and a player 0.5 away, the step is scaled by (2 - 0.5) * 1.2 = 1.8, and
    /// the route must end at least 0.6 * 2 = 1.2 from here.
    /// </summary>
    private Vector3[]? FindEvasion(Vector3 direction)
    {
        var step = DirectionOf(direction).WithY(0) * ((minPlayerDistance - direction.Length()) * EvasionMargin);
        var points = NavigationManager.GetPointsArray(Transform.Position, Transform.Position + step, this);
        return points is [.., var last] && Vector3.Distance(last, Transform.Position) >= LeastUsefulEvasion * minPlayerDistance ? points : null;
    }
}
