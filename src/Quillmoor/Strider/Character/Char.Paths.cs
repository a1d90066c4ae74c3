/*
 * Leads the character along the nodes of a path, which is either ownPath, built here from points,
 * or a Pathfinder handed in by a caller. SetPath starts it; then OnUpdate calls UpdatePath each
 * frame, after the speed is set and before Move, to steer at targetNode and step to the next node
 * on arrival. When no node follows, EndPath drops the path and raises OnPathfindingComplete, while
 * Halt also stops the character and raises OnPathfindingCancelled. activePath is null whenever no
 * path is being followed.
 */
using Quillmoor;

namespace Strider;

public partial class Char
{
    private const float MostUsefulDeceleration = 20;

    /// <summary>How near, on the ground plane, a walking character must come to a node.</summary>
    public float destinationThreshold = 0.3f;

    /// <summary>A running character walks the last stretch of this length.</summary>
    public float runDistanceThreshold = 1;

    /// <summary>Without a capsule controller, go from node to node at a constant speed.</summary>
    public bool retroPathfinding;

    /// <summary>
    /// Share of the speed left when a retro path goes straight up or down; gentler slopes lose
    /// less.
    /// </summary>
    public float verticalReductionFactor = 0.7f;

    /// <summary>While above 0, the seconds until the path is planned anew. Below 0, it never is.</summary>
    public float pathfindUpdateTime;

    /// <summary>
    /// Found or added in OnWake. MoveAlongPoints overwrites its nodes, and IsPathfinding recognises
    /// it by identity.
    /// </summary>
    protected Pathfinder ownPath = null!;
    protected Pathfinder? activePath;
    /// <summary>
    /// Index into activePath's nodes. SetNextNodes sets it to -1 when no node follows.
    /// </summary>
    protected int targetNode;

    private int prevNode;
    private bool pausePath;
    /// <summary>
    /// The Clock.Time at which the pause ends, not a length of time.
    /// </summary>
    private float pausePathTime;
    private Pathfinder? lastPathActivePath;
    private int lastPathTargetNode;
    private int lastPathPrevNode;

    /// <summary>The path has ended. The character is still moving: whoever sent it decides what it does next.</summary>
    public event Action? OnPathfindingComplete;

    public event Action? OnPathfindingCancelled;

    private float NonFacingReduction
    {
        get
        {
            if (activePath is null)
                return 1;

            // The height is levelled out first, so a slope costs no speed. The cosine is squared:
            // a node 45 degrees off the facing halves the speed, and one 90 degrees off stops the
            // character until it has turned.
            var alignment = Vector3.Dot(TransformForward, DirectionOf(GetSmartPosition(GetTargetPosition()) - Transform.Position));
            return MathF.Min(1, alignment * alignment);
        }
    }

    // A runner needs room to turn, the more so the slower it brakes.
    private float ArrivalDistance => destinationThreshold * (isRunning
        ? Maths.LerpUnclamped(RunToWalkRatio, 1, Maths.Clamp(GetDeceleration(), 1, MostUsefulDeceleration) / MostUsefulDeceleration)
        : 1);

    /// <summary>
    /// True only for a path built from points; false on a Pathfinder passed in from outside.
    /// </summary>
    public bool IsPathfinding() => activePath is not null && activePath == ownPath;

    public bool IsMovingAlongPath() => activePath is not null && !pausePath;

    public bool WillStopAtNextNode() => activePath?.WillStopAtNextNode(targetNode) ?? false;

    public Pathfinder? GetPath() => activePath;

    public int GetTargetNode() => targetNode;

    public int GetPreviousNode() => prevNode;

    public Pathfinder? GetLastPath() => lastPathActivePath;

    public int GetLastTargetNode() => lastPathTargetNode;

    public int GetLastPrevNode() => lastPathPrevNode;

    public Vector3 GetSmartPosition(Vector3 target) => target.WithY(Transform.Position.Y);

    /// <summary>The node being walked to, or the path's last one. Without either, the character's own position.</summary>
    public Vector3 GetTargetPosition(bool last = false)
    {
        if (activePath is not { NodesOnPath: var nodes })
            return Transform.Position;

        // An empty path gives -1 for the last node, and targetNode may be out of range too; both
        // fall back to the character's position.
        var index = last ? nodes.Count - 1 : targetNode;
        return index >= 0 && index < nodes.Count ? nodes[index] : Transform.Position;
    }

    /// <summary>
    /// A direct move has no route to renew, so the same flag also switches replanning off.
    /// </summary>
    public void MoveToPoint(Vector3 point, bool run = false, bool usePathfinding = false) =>
        MoveAlongPoints(usePathfinding ? NavigationManager.GetPointsArray(Transform.Position, point, this) : [point], run, usePathfinding);

    /// <param name="points">The points to visit, without the place where the character stands.</param>
    public void MoveAlongPoints(IReadOnlyList<Vector3> points, bool run, bool allowUpdating = true)
    {
        if (points.Count == 0)
            return;

        if (!ownPath.IsAlive())
        {
            Log.Warning($"{Name} cannot pathfind without a Paths component", this);
            return;
        }

        // The motor takes the first node of its own path for the start.
        ownPath.BuildNavPath(IsAlreadyAt(points) ? points : points.Prepend(Transform.Position));
        // SetPath resets pathfindUpdateTime to 0, so the -1 that forbids replanning has to be
        // written after it.
        SetPath(ownPath, run);
        pathfindUpdateTime = allowUpdating ? 0 : -1;
    }

    public void SetPath(Pathfinder? pathfinder) => SetPath(pathfinder, pathfinder?.Run ?? false);

    public void SetPath(Pathfinder? pathfinder, bool run)
    {
        if (!pathfinder.IsAlive() || pathfinder.NodesOnPath.Count == 0)
            return;

        // With nothing to walk, completion is reported at once and activePath stays as it was.
        if (IsAlreadyAt(pathfinder.NodesOnPath))
        {
            OnPathfindingComplete?.Invoke();
            return;
        }

        // Starting the same path again keeps its pause, while another path drops it. This has to
        // be compared before activePath is overwritten.
        pausePath &= pathfinder == activePath;
        activePath = pathfinder;
        (targetNode, prevNode) = (pathfinder == ownPath ? 1 : 0, 0);
        // Both calls read the path and node just assigned. On ownPath node 0 is the starting
        // place, so node 1 is the one to face.
        if (CanTurnBeforeMoving())
            TurnBeforeWalking();

        isRunning = run;
        // Takes the character back from outside animation. Speed only builds up in the Move state,
        // which is not set here.
        if (charState == CharState.Custom)
            charState = CharState.Idle;

        pathfindUpdateTime = 0;
    }

    public virtual void EndPath() => EndPath(null, stopTurningToo: true);

    /// <param name="pathfinder">When given, the path ends only if it is this one.</param>
    public void EndPath(Pathfinder? pathfinder, bool stopTurningToo)
    {
        if (pathfinder is not null && activePath is not null && pathfinder != activePath)
            return;

        if (stopTurningToo)
            StopTurning();

        // Own nodes are thrown away, since they are rebuilt for each move. A path from outside is
        // left intact and remembered instead.
        if (IsPathfinding())
            ownPath.NodesOnPath.Clear();
        else
            SetLastPath(activePath, targetNode, prevNode);

        (activePath, targetNode, pathfindUpdateTime) = (null, 0, 0);
        // Raised last, so a handler finds no active path and can start a new one without it being
        // cleared again.
        OnPathfindingComplete?.Invoke();
    }

    /// <summary>Stops dead, dropping any path.</summary>
    public void Halt(bool stopTurningToo = true)
    {
        if (activePath is not null && !IsPathfinding())
            SetLastPath(activePath, targetNode, prevNode);

        (activePath, targetNode, moveSpeed) = (null, 0, 0);
        // The speed is cut without easing, so the smoothing is reset along with it.
        moveSpeedLerp.Reset();
        if (stopTurningToo)
            StopTurning();

        Settle();
        OnPathfindingCancelled?.Invoke();
    }

    public void Stop() => Halt();

    public void PausePath(float seconds)
    {
        // Only the speed is eased down. Once the time has passed, UpdatePath goes on to the node
        // after targetNode, so the current one counts as reached.
        StartDecelerating();
        (pausePath, pausePathTime) = (true, Clock.Time + seconds);
    }

    public void ResumeLastPath() => SetPath(lastPathActivePath);

    public void SetLastPath(Pathfinder? pathfinder, int lastTargetNode, int lastPrevNode) =>
        (lastPathActivePath, lastPathTargetNode, lastPathPrevNode) = (pathfinder, lastTargetNode, lastPrevNode);

    /// <summary>
    /// The next node is chosen from this pair, so swapping it sends the character back the way it
    /// came.
    /// </summary>
    public void ReverseDirection() => (targetNode, prevNode) = (prevNode, targetNode);

    public void OnManuallyTurnStriderOff() => EndPath();

    /// <summary>
    /// Only a single point can match. A longer route is walked even if it starts here.
    /// </summary>
    private bool IsAlreadyAt(IReadOnlyList<Vector3> points) => points is [var only] && only.IsCloseTo(Transform.Position);

    private void UpdatePath()
    {
        if (activePath is not { NodesOnPath.Count: > 0 })
            return;

        if (pausePath)
        {
            if (Clock.Time > pausePathTime)
                SetNextNodes(justResumed: true);
        }
        else if (targetNode < 0 || targetNode >= activePath.NodesOnPath.Count)
        {
            SetNextNodes(justResumed: false);
        }
        else
        {
            CountDownToReplanning();
            SteerToTargetNode();
        }
    }

    private void CountDownToReplanning()
    {
        if (pathfindUpdateTime <= 0)
            return;

        pathfindUpdateTime = MathF.Max(pathfindUpdateTime - Clock.DeltaTime, 0);
        // The new route runs to the same last node and keeps the gait. MoveAlongPoints leaves the
        // timer at 0, so each countdown replans once.
        if (pathfindUpdateTime == 0 && IsPathfinding())
            MoveToPoint(GetTargetPosition(last: true), isRunning, usePathfinding: true);
    }

    private void SteerToTargetNode()
    {
        var toNode = GetTargetPosition() - Transform.Position;
        SetMoveDirection(toNode);
        SetLookDirection(toNode, isInstant: false);

        // Only a node where the path stops slows a runner down; nodes in between are taken at a
        // run.
        if (isRunning && WillStopAtNextNode() && toNode.Length() is > 0 and var distance && distance < runDistanceThreshold)
            isRunning = false;

        // Height is ignored, so a node on a step above still counts as reached. At the default
        // speeds and a braking rate of 6 a runner arrives within 0.72, a walker within 0.3.
        if (toNode.XZ.Length() < ArrivalDistance)
            SetNextNodes(justResumed: false);
    }

    private void SetNextNodes(bool justResumed)
    {
        // The right-hand side is read before either field changes, so GetNextNode gets the old
        // pair and prevNode the node just reached.
        pausePath = false;
        (prevNode, targetNode) = (targetNode, activePath?.GetNextNode(targetNode, prevNode, IsPlayer) ?? -1);
        if (targetNode == -1)
            EndPath();
        else if (justResumed && turnBeforeWalking)
            TurnBeforeWalking();
    }

    private void MoveStraightToTargetNode()
    {
        var node = GetTargetPosition();
        var steepness = MathF.Abs((node - Transform.Position).Normalized.Y);
        // moveSpeed plays no part, so there is no easing. Walking up a 45 degree slope at the
        // defaults gives 2 * (1 - 0.3 * 0.71), about 1.6 units a second.
        var speed = (isRunning ? runSpeedScale : walkSpeedScale) * sortingMapScale * Maths.Lerp(1, verticalReductionFactor, steepness);
        // MoveTowards stops at the node, so a long frame cannot overshoot it.
        Transform.Position = Vector3.MoveTowards(Transform.Position, node, speed * Clock.DeltaTime);
    }
}
