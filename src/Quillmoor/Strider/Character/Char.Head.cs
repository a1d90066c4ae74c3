/*
 * Turns the character's head towards a target, either through the animator's look-at pass or
 * through its yaw and pitch parameters. OnUpdate calls CalculateHeadTurn, which sets the wanted
 * angles and the look weight; AnimateHeadTurn eases the actual angles after them, and OnAnimatorIK
 * passes the look to the animator. ikHeadTurning also decides the unit of both angle pairs:
 * degrees when it is on, otherwise fractions of FullHeadParameterAngles. In OnAnimatorIK a living
 * Timeline target takes precedence over the character's own.
 */
using Kestrel.Engine.Animation;

namespace Strider;

public partial class Char : IAnimatorIK
{
    private const float HeadHeightShare = 0.8f;
    /// <summary>
    /// In degrees. GetIKHeadTurnPosition feeds the pitch in radians to Asin, which gives no number
    /// above 1: 50 degrees is 0.87, but a limit above 57 would break it.
    /// </summary>
    private const float MaxPitch = 50;
    /// <summary>
    /// Compared in the unit of the angles: a tenth of a degree under ikHeadTurning, otherwise a
    /// tenth of a parameter, which is 6 degrees of yaw or 3 of pitch.
    /// </summary>
    private const float SettledHeadAngle = 0.1f;

    // The turns at which the animator's head parameters read 1.
    private static readonly Vector2 FullHeadParameterAngles = new(60, 30);

    /// <summary>Turn the head by the animator's look-at pass instead of by its yaw and pitch parameters.</summary>
    public bool ikHeadTurning;

    public float headTurnSpeed = 4;
    public float headIKTurnFactor = 1;
    public float bodyIKTurnFactor;
    public float eyesIKTurnFactor = 1;

    private readonly LerpUtils.FloatLerp headTurnWeightLerp = new();
    private readonly LerpUtils.Vector2Lerp targetHeadAnglesLerp = new();
    private readonly LerpUtils.Vector2Lerp actualHeadAnglesLerp = new();

    private Transform? headTurnTarget;
    private Vector3 headTurnTargetOffset;
    private Vector2 targetHeadAngles;
    private Vector2 actualHeadAngles;
    private float headTurnWeight;

    private Transform? timelineHeadTurnTarget;
    private Vector3 timelineHeadTurnTargetOffset;
    private float timelineHeadTurnWeight;

    public HeadFacing headFacing { get; protected set; }

    public bool isUnderTimelineControl { get; private set; }

    public bool timelineHeadTurnOverride => timelineHeadTurnTarget.IsAlive();

    /// <summary>
    /// A height of 2 at scale 1 puts the point 1.6 above the character's position. With neither
    /// controller nor capsule the height counts as 0.
    /// </summary>
    private Vector3 HeadPoint =>
        Transform.Position + Vector3.Up * (HeadHeightShare * (_characterController?.Height ?? capsuleCollider?.Height ?? 0) * Transform.LocalScale.Y);

    public virtual void SetHeadTurnTarget(Transform? target, Vector3 offset, bool isInstant, HeadFacing facing = HeadFacing.Manual)
    {
        // Manual facing holds until it is cleared, even when its target is gone, so a hotspot is
        // turned away until then.
        if (facing == HeadFacing.Hotspot && headFacing == HeadFacing.Manual)
            return;

        (headTurnTarget, headTurnTargetOffset, headFacing) = (target, offset, facing);
        if (!isInstant)
            return;

        // Comes first because the snap copies targetHeadAngles into the actual angles.
        CalculateHeadTurn();
        SnapHeadMovement();
    }

    public void ClearHeadTurnTarget(bool isInstant, HeadFacing onlyIfFacing)
    {
        if (headFacing == onlyIfFacing)
            ClearHeadTurnTarget(isInstant);
    }

    public void ClearHeadTurnTarget(bool isInstant)
    {
        // headTurnTarget is kept, so the look-at pass still has a point to aim at while
        // CalculateHeadTurn fades the weight.
        headFacing = HeadFacing.None;
        if (!isInstant)
            return;

        targetHeadAngles = Vector2.Zero;
        SnapHeadMovement();
        // Must follow the snap, which sets the weight to 1.
        headTurnWeight = 0;
    }

    public void SnapHeadMovement()
    {
        (headTurnWeight, actualHeadAngles) = (1, targetHeadAngles);
        AnimateHeadTurn();
    }

    public bool IsMovingHead() => Vector2.GreaterThanOrEqualAny(Vector2.Abs(actualHeadAngles - targetHeadAngles), new(SettledHeadAngle));

    /// <summary>
    /// The offset is in world space here, unlike the Timeline one, which turns and scales with its
    /// target.
    /// </summary>
    public Vector3 GetHeadTurnTarget() => (headTurnTarget?.Position ?? Vector3.Zero) + headTurnTargetOffset;

    /// <param name="offset">In the target's own space.</param>
    public void SetTimelineHeadTurnOverride(Transform? target, Vector3 offset, float weight)
    {
        (timelineHeadTurnTarget, timelineHeadTurnTargetOffset, timelineHeadTurnWeight) = (target, offset, weight);
        if (target.IsAlive() && !App.IsEditMode && animEngine is not { IKEnabled: true })
        {
            Log.Warning(
                $"Character {Name} will not be able to respond to the head-turning Timeline track because they do not have IK head-turning enabled.",
                this);
        }
    }

    public void ReleaseTimelineHeadTurnOverride() => timelineHeadTurnTarget = null;

    public void OnEnterTimeline() => isUnderTimelineControl = true;

    public void OnExitTimeline() => isUnderTimelineControl = false;

    public void OnInitialiseScene() => headFacing = HeadFacing.None;

    public void OnAnimatorIK()
    {
        if (!GetAnimEngine().IKEnabled || GetAnimator() is not { } animator)
            return;

        if (timelineHeadTurnTarget.IsAlive())
        {
            animator.SetLookAtPosition(timelineHeadTurnTarget.Position + timelineHeadTurnTarget.TransformVector(timelineHeadTurnTargetOffset));
            animator.SetLookAtWeight(timelineHeadTurnWeight, bodyIKTurnFactor, headIKTurnFactor, eyesIKTurnFactor);
        }
        else if (ikHeadTurning)
        {
            if (headTurnWeight > 0 && headTurnTarget.IsAlive())
                animator.SetLookAtPosition(GetIKHeadTurnPosition());

            animator.SetLookAtWeight(headTurnWeight, bodyIKTurnFactor, headIKTurnFactor, eyesIKTurnFactor);
        }

        leftHandIKController.OnAnimatorIK(animator, IKGoal.LeftHand);
        rightHandIKController.OnAnimatorIK(animator, IKGoal.RightHand);
    }

    private Vector3 GetIKHeadTurnPosition()
    {
        var (yaw, pitch) = (actualHeadAngles.X * Maths.DegreesToRadians, actualHeadAngles.Y * Maths.DegreesToRadians);
        // The yaw picks a point on a circle of radius 1 around the head: 0 is straight ahead, 90
        // degrees straight to the right.
        return HeadPoint + TransformForward * MathF.Cos(yaw) + TransformRight * MathF.Sin(yaw) + Vector3.Up * MathF.Asin(pitch);
    }

    private void CalculateHeadTurn()
    {
        var isLooking = headFacing != HeadFacing.None && headTurnTarget.IsAlive();
        headTurnWeight = headTurnWeightLerp.Update(headTurnWeight, isLooking ? 1 : 0, headTurnSpeed);
        // A live target is followed at once and only the actual angles lag. Without one the wanted
        // angles themselves ease back to zero.
        targetHeadAngles = isLooking
            ? HeadAnglesTowards(GetHeadTurnTarget())
            : targetHeadAnglesLerp.Update(targetHeadAngles, Vector2.Zero, headTurnSpeed);
    }

    private Vector2 HeadAnglesTowards(Vector3 target)
    {
        var flat = (target - Transform.Position).WithY(0);
        var maxYaw = GetAnimEngine().isSpriteBased ? 100 : 70;
        var toLeft = Vector3.Cross(TransformForward, flat).Y < 0;
        // The angle between directions has no sign, so the side comes from the cross product: left
        // is negative. A target 120 degrees to the left gives -70, or -100 for a sprite.
        var yaw = MathF.Min(Vector3.AngleOfDirections(TransformForward, flat), maxYaw) * (toLeft ? -1 : 1);
        var pitch = MathF.Min(Vector3.AngleOfDirections(flat, target - HeadPoint), MaxPitch) * Maths.Sign(target.Y - HeadPoint.Y);
        if (ikHeadTurning)
            return new(yaw, pitch);

        // Runs from 1 for a target straight ahead through 0.5 at the side to 0 behind, so the head
        // nods less the further it turns. A pitch of 30 at the side becomes 15, which is 0.5 as a
        // parameter.
        var aheadness = 0.5f * Vector3.Dot(TransformForward, flat.Normalized) + 0.5f;
        return new Vector2(yaw, pitch * aheadness) / FullHeadParameterAngles;
    }

    private void AnimateHeadTurn()
    {
        if (!ikHeadTurning)
            GetAnimEngine().TurnHead(actualHeadAngles);

        // The head returns more slowly than it turns to look: at the default speed the rate is 3
        // once the weight is gone and 5 before.
        var pace = Maths.Approximately(headTurnWeight, 0) ? 0.75f : 1.25f;
        actualHeadAngles = actualHeadAnglesLerp.Update(actualHeadAngles, targetHeadAngles, headTurnSpeed * pace);
    }
}
