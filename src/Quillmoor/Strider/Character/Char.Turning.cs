using Quillmoor;

namespace Strider;

public partial class Char
{
    /// <summary>Below 0 the character turns at once.</summary>
    public float turnSpeed = 7;

    /// <summary>Within this many degrees of its look direction the character no longer counts as turning.</summary>
    public float turningAngleThreshold = 4;

    /// <summary>How much of the turning is left to root motion.</summary>
    public float rootTurningFactor;

    public bool turnBeforeWalking;

    protected float turnFloat;

    private readonly LerpUtils.FloatLerp turnFloatLerp = new();
    private readonly LerpUtils.FloatLerp newAngleLerp = new();

    private Vector3 lookDirection;
    private Quaternion newRotation = Quaternion.Identity;
    private bool isTurningBeforeWalking;
    private InputUtilityServiceModel? _inputUtility;

    /// <summary>Set by <see cref="RotateToLookDirection"/> until the character faces that way; the stick waits for it.</summary>
    public bool IsAutomaticallyRotating { get; private set; }

    public Vector3 LookDirection => lookDirection;

    public bool CanPhysicallyRotate => true;

    /// <summary>Setting it also makes the new facing the way to look, so that the character does not turn back.</summary>
    public Quaternion TransformRotation
    {
        get => Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            lookDirection = TransformForward.WithY(0);
        }
    }

    public Vector3 TransformForward => Transform.Forward;

    public Vector3 TransformRight => Transform.Right;

    private bool HasLookDirection => !lookDirection.IsCloseTo(Vector3.Zero);

    private bool IsSteeredByTouch =>
        BriskServiceLocator.IsInitialised
        && (_inputUtility ??= BriskServiceLocator.Get<InputUtilityServiceModel>()) is { IsTouchscreenActive.Value: true };

    public Quaternion GetTargetRotation() => Quaternion.LookRotation(lookDirection);

    public Quaternion GetFrameRotation() => newRotation;

    public virtual float GetTurnFloat() => turnFloat;

    public void SetRotation(float degrees) => SetRotation(Quaternion.AngleAxis(degrees, Vector3.Up));

    public void SetRotation(Quaternion rotation)
    {
        TransformRotation = rotation;
        Turn(isInstant: true);
    }

    public void SetLookDirection(Vector3 direction, bool isInstant)
    {
        lookDirection = direction.WithY(0);
        if (isInstant)
            Turn(isInstant: true);
    }

    public void RotateToLookDirection(Vector3 direction, bool isInstant)
    {
        SetLookDirection(direction, isInstant);
        IsAutomaticallyRotating |= !isInstant;
    }

    public bool IsTurning()
    {
        // Against a threshold that is no number he faces his way at once, or the stick would wait on his turn for good.
        if (!HasLookDirection || Quaternion.Angle(GetTargetRotation(), TransformRotation) >= turningAngleThreshold)
            return true;

        IsAutomaticallyRotating = false;
        return false;
    }

    public bool IsTurningBeforeWalking() =>
        isTurningBeforeWalking = IsTurning() && isTurningBeforeWalking && !Maths.Approximately(turnSpeed, 0);

    public bool CanTurnBeforeMoving() => turnBeforeWalking && IsPathfinding() && targetNode <= 1 && ownPath.NodesOnPath.Count > 1;

    private static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z);

    private void TurnBeforeWalking()
    {
        if (retroPathfinding)
            Settle();

        SetLookDirection(activePath!.NodesOnPath[1] - Transform.Position, isInstant: false);
        isTurningBeforeWalking = true;
        Turn(isInstant: false);
    }

    private void StopTurning()
    {
        SetLookDirection(TransformForward, isInstant: true);
        newAngleLerp.Reset();
    }

    private void Turn(bool isInstant)
    {
        if (!HasLookDirection)
            return;

        if (isInstant || turnSpeed < 0)
            (turnFloat, newRotation) = (0, GetTargetRotation());
        else
            newRotation = NextRotation();

        DoTurn();
    }

    private Quaternion NextRotation()
    {
        var (yaw, targetYaw) = (YawOf(TransformForward), YawOf(lookDirection));
        if (Maths.Approximately(targetYaw, yaw))
        {
            turnFloat = turnFloatLerp.Update(turnFloat, 0, turnSpeed);
            return TransformRotation;
        }

        if (MathF.Abs(targetYaw - yaw) > MathF.PI)
            targetYaw -= MathF.CopySign(MathF.Tau, targetYaw - yaw);

        // A thumb swings the on-screen stick wildly, so under touch a wide turn starts more gently.
        var rate = IsSteeredByTouch ? Maths.Clamp01(1 - MathF.Abs(targetYaw - yaw) / MathF.Tau) : 1 - rootTurningFactor;
        return Quaternion.CreateFromAxisAngle(Vector3.Up, newAngleLerp.Update(yaw, targetYaw, rate * turnSpeed));
    }

    private void DoTurn()
    {
        if (GetRootMotionType() == RootMotionType.None || rootTurningFactor < 1)
            Transform.Rotation = newRotation;
    }
}
