using Kestrel.Engine.Physics;
using Quillmoor;

namespace Strider;

/// <summary>
/// The motor of every walking character. Callers set a state and the directions, or hand over a path; each frame the motor turns,
/// speeds up or slows down, and moves. Speeds are normalised: 1 is walking.
/// </summary>
public partial class Char : Behaviour
{
    private const float MoveDirectionSmoothing = 12;
    private const float ShortestDirection = 0.00001f;
    private const float ReductionSmoothing = 10;

    /// <summary>Units a second at walking speed.</summary>
    public float walkSpeedScale = 2;

    /// <summary>Units a second at running speed.</summary>
    public float runSpeedScale = 6;

    public float reverseSpeedFactor = 1;
    public float acceleration = 6;

    /// <summary>At 0 the character slows down as fast as it speeds up.</summary>
    public float deceleration;

    public float sortingMapScale = 1;
    public bool isJumping;
    public bool isReversing;
    public bool ignoreGravity;
    public LayerMask groundCheckLayerMask = 1;

    public bool doWallReduction;
    public string wallLayer = "Default";
    public float wallDistance = 0.5f;

    /// <summary>A wall ahead slows only the animation, not the character.</summary>
    public bool wallReductionOnlyParameter = true;

    private readonly LerpUtils.FloatLerp moveSpeedLerp = new();
    private readonly LerpUtils.FloatLerp nonFacingFactorLerp = new();
    private readonly LerpUtils.FloatLerp wallReductionLerp = new();

    private CharState _charState;
    private bool _isRunning;
    private float moveSpeed;
    private Vector3 moveDirection;
    private float nonFacingFactor = 1;
    private float wallReductionFactor = 1;
    private Vector3 wallRayOrigin;
    private float wallRayForward;
    private float prevHeight;
    private float heightChange;

    private CapsuleController? _characterController;
    private Collider? _collider;
    private CapsuleCollider? capsuleCollider;

    public event Action<bool>? OnIsMovingChanged;
    public event Action<bool>? OnIsRunningChanged;

    public virtual bool IsPlayer => false;

    /// <summary>Whether the player's stick may drive this character.</summary>
    [field: Stored]
    public bool DirectControlAllowed { get; set; } = true;

    public CharState charState
    {
        get => _charState;
        set
        {
            if (Change.Set(ref _charState, value))
                OnIsMovingChanged?.Invoke(value != CharState.Idle);
        }
    }

    public bool isRunning
    {
        get => _isRunning;
        set => Change.Set(ref _isRunning, value, OnIsRunningChanged);
    }

    public bool IsJumping => isJumping;

    private float RunToWalkRatio => runSpeedScale / walkSpeedScale;

    public bool IsReversing() => isReversing;

    public Vector3 GetMoveDirection() => moveDirection;

    public float GetHeightChange() => heightChange;

    public float GetTargetSpeed() => moveDirection.Length() * (isRunning ? RunToWalkRatio : 1);

    public float GetDeceleration() => deceleration > 0 ? deceleration : acceleration;

    /// <summary>The speed to animate at.</summary>
    public float GetMoveSpeed(bool reduceNonFacing = false)
    {
        if (isReversing)
            return -moveSpeed * reverseSpeedFactor;

        if (reduceNonFacing)
            nonFacingFactor = nonFacingFactorLerp.Update(nonFacingFactor, NonFacingReduction, ReductionSmoothing);

        return moveSpeed * (reduceNonFacing ? nonFacingFactor : 1) * (doWallReduction ? wallReductionFactor : 1);
    }

    public void SetMoveDirection(Vector3 direction, bool smooth = false)
    {
        if (direction.IsCloseTo(Vector3.Zero))
            return;

        moveDirection = smooth
            ? Vector3.Blend(moveDirection, DirectionOf(direction), Clock.DeltaTime * MoveDirectionSmoothing)
            : DirectionOf(direction);
    }

    /// <summary>Of length 1, or zero for a vector shorter than the motor can steer by.</summary>
    protected static Vector3 DirectionOf(Vector3 vector) =>
        vector.Length() is var length && length >= ShortestDirection ? vector / length : Vector3.Zero;

    public void SetMoveDirectionAsForward() => (isReversing, moveDirection) = (false, TransformForward.Normalized);

    public void SetMoveDirectionAsBackward() => (isReversing, moveDirection) = (true, -TransformForward.Normalized);

    public void StartDecelerating() => charState = CharState.Decelerate;

    public void ForceIdle() => charState = CharState.Idle;

    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Halt();
        _characterController?.Enabled = false;
        Transform.Position = position;
        SetRotation(rotation);
        _characterController?.Enabled = true;
    }

    public bool IsGrounded(bool reportError = false)
    {
        if (_characterController.IsAlive())
            return _characterController.IsGrounded;

        if (_collider.OrNull() is { Enabled: true } collider)
        {
            var (width, height) = (collider.Bounds.Size.X, collider.Bounds.Size.Y);
            var isUpright = capsuleCollider is null or { Axis: CapsuleAxis.Y };
            var top = Transform.Position + Vector3.Up * (isUpright ? height - width / 2 : width / 2);
            var bottom = Transform.Position + Vector3.Up * (width / 4);
            return PhysicsWorld.Check(ConvexShape.Capsule(top, bottom, 0.45f * (isUpright ? width : height)), groundCheckLayerMask);
        }

        if (reportError)
            Log.Warning($"Cannot determine if character '{Name}' is grounded - consider adding a Capsule Collider component to them.", this);

        return false;
    }

    protected override void OnWake()
    {
        newRotation = Transform.Rotation;
        _characterController = GetComponent<CapsuleController>();
        _collider = GetComponent<Collider>();
        capsuleCollider = _collider as CapsuleCollider;
        (wallRayOrigin, wallRayForward) = _characterController is { } controller
            ? (controller.Center, controller.Radius)
            : (capsuleCollider?.Center ?? default, capsuleCollider?.Radius ?? 0);
        ownPath = SceneObject.GetOrAddComponent<Pathfinder>();
        charState = CharState.Idle;
        WakeAnimation();
    }

    protected override void OnUpdate()
    {
        CalculateHeadTurn();
        UpdateWallReduction();
        (heightChange, prevHeight) = (Transform.Position.Y - prevHeight, Transform.Position.Y);
        UpdateAnimation();
        UpdateSpeed();
        UpdatePath();
        Move();
        Turn(isInstant: false);

        // Nothing else asks while the character moves, and the stick would be ignored for good.
        IsAutomaticallyRotating = IsAutomaticallyRotating && HasLookDirection && IsTurning();
    }

    protected virtual void Accelerate() => moveSpeed = moveSpeedLerp.Update(moveSpeed, GetTargetSpeed(), acceleration);

    private void UpdateSpeed()
    {
        if (charState == CharState.Idle)
        {
            // A run cut short by a halt would otherwise be picked up where it stopped, with a jolt.
            moveSpeed = 0;
            moveSpeedLerp.Reset();
        }
        else if (charState == CharState.Move)
        {
            Accelerate();
        }
        else
        {
            Decelerate();
        }
    }

    private void Decelerate()
    {
        var rate = GetDeceleration() * (GetAnimEngine().turningStyle == TurningStyle.Linear ? 3 : 1);
        moveSpeed = MathF.Max(moveSpeedLerp.Update(moveSpeed, 0, rate), 0);

        // A speed too small to tell from 0 is never eased down to it: he would stay slowing down, and moving, for good.
        if (Maths.Approximately(moveSpeed, 0))
            Settle();
    }

    private void Settle()
    {
        if (charState is CharState.Move or CharState.Decelerate)
            charState = CharState.Idle;
    }

    private void UpdateWallReduction()
    {
        if (!doWallReduction)
            return;

        var origin = Transform.Position + wallRayOrigin + TransformForward * wallRayForward;
        var isBlocked = PhysicsWorld.Raycast(origin, TransformForward, out var hit, wallDistance, LayerMask.Of(wallLayer));
        wallReductionFactor = wallReductionLerp.Update(wallReductionFactor, isBlocked ? hit.Distance / wallDistance : 1, ReductionSmoothing);
    }

    private void Move()
    {
        if (!(moveSpeed > 0) || Clock.DeltaTime <= 0)
            return;

        var newVel = moveDirection * moveSpeed * walkSpeedScale * sortingMapScale * NonFacingReduction
            * (isReversing ? reverseSpeedFactor : 1)
            * (doWallReduction && !wallReductionOnlyParameter ? wallReductionFactor : 1);

        if (_characterController.IsAlive())
            _characterController.Move(WithGravity(newVel, _characterController) * Clock.DeltaTime);
        else if (retroPathfinding && IsMovingAlongPath())
            MoveStraightToTargetNode();
        else
            Transform.Position += newVel * Clock.DeltaTime;
    }

    // Pressing down by a whole step keeps the feet on stairs and slopes. A fall has one constant speed.
    private Vector3 WithGravity(Vector3 velocity, CapsuleController controller) =>
        ignoreGravity ? velocity
        : controller.IsGrounded ? velocity.WithY(-controller.StepOffset / Clock.DeltaTime)
        : velocity + PhysicsWorld.Gravity;
}
