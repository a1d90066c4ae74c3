/*
 * Bends a figure's joints on top of the pose they already hold. Solve turns chest, head and eyes
 * towards one look-at point, then bends each arm so that its hand meets its goal. Every turn first
 * records the joint's local rotation on a stack, and Undo empties that stack to put the joints
 * back, so it belongs before the next pose is written. Goal weights last for one Solve, which
 * zeroes them.
 */
namespace Kestrel.Engine.Animation;

/// <summary>Turns the joints of a posed figure towards look-at and hand goals. Joints go by name, and any may be missing.</summary>
internal sealed class FigureRig(Transform root)
{
    private const float ChestLimit = 35;
    private const float HeadLimit = 70;
    private const float EyesLimit = 8;

    private readonly Transform? _chest = AnimatedObjects.Find(root, "Chest");
    private readonly Transform? _head = AnimatedObjects.Find(root, "Head");
    private readonly Transform? _eyes = AnimatedObjects.Find(root, "Eyes");
    private readonly HandGoal _left = new(AnimatedObjects.Find(root, "HandL"));
    private readonly HandGoal _right = new(AnimatedObjects.Find(root, "HandR"));
    private readonly Stack<(Transform Joint, Quaternion Rotation)> _turned = [];

    public LookGoal LookAt { get; } = new();

    public HandGoal Hand(IKGoal goal) => goal == IKGoal.LeftHand ? _left : _right;

    /// <summary>Takes back the last solution, which would otherwise build up on joints that no clip drives.</summary>
    public void Undo()
    {
        // Newest first, so a joint recorded twice ends at its earliest rotation.
        while (_turned.TryPop(out var turned))
        {
            if (turned.Joint.IsAlive())
                turned.Joint.LocalRotation = turned.Rotation;
        }
    }

    public void Solve()
    {
        // Each aim starts from the rotation the one before has left, so a head that hangs below
        // the chest only covers the angle that remains.
        Aim(_chest, LookAt.Body, ChestLimit);
        Aim(_head, LookAt.Head, HeadLimit);
        Aim(_eyes, LookAt.Eyes, EyesLimit);
        Reach(_left);
        Reach(_right);
        LookAt.Body = LookAt.Head = LookAt.Eyes = 0;
    }

    private void Aim(Transform? joint, float weight, float limit)
    {
        if (weight <= 0 || !joint.IsAlive())
            return;

        // The turn is capped before it is weighed: a head 100 degrees off aims for 70, and a
        // weight of 0.5 then goes half way there.
        var facing = Quaternion.LookRotation(LookAt.Position - joint.Position, root.Up);
        TurnTo(joint, Quaternion.RotateTowards(joint.Rotation, facing, limit), weight);
    }

    private void Reach(HandGoal goal)
    {
        var (positionWeight, rotationWeight) = (goal.PositionWeight, goal.RotationWeight);
        // Cleared ahead of the early return, so a weight set for a missing hand does not linger.
        goal.PositionWeight = goal.RotationWeight = 0;
        if (!goal.Hand.IsAlive() || goal.Hand is not { Parent: { Parent: { } shoulder } elbow } hand)
            return;

        if (positionWeight > 0)
        {
            var elbowPlace = ElbowPlace(shoulder.Position, elbow.Position, hand.Position, goal.Position);
            var bentAt = (shoulder.Rotation, elbow.LocalRotation);
            TurnTo(shoulder, Swing(shoulder, elbow.Position, elbowPlace), 1);
            // The hand's position is read again here, because turning the shoulder has just moved
            // it.
            TurnTo(elbow, Swing(elbow, hand.Position, goal.Position), 1);
            // The arm is solved in full and then blended back by weight. TurnTo has already
            // recorded both joints, so these direct writes are undone too.
            elbow.LocalRotation = Quaternion.ArcBlend(bentAt.LocalRotation, elbow.LocalRotation, MathF.Min(1, positionWeight));
            shoulder.Rotation = Quaternion.ArcBlend(bentAt.Rotation, shoulder.Rotation, MathF.Min(1, positionWeight));
        }

        // Comes after the arm, whose turning carries the hand along.
        if (rotationWeight > 0)
            TurnTo(hand, goal.Rotation, rotationWeight);
    }

    /// <summary>Where the elbow must be for the hand to reach the target, by the law of cosines. It bends back and down.</summary>
    private Vector3 ElbowPlace(Vector3 shoulder, Vector3 elbow, Vector3 hand, Vector3 target)
    {
        var upper = Vector3.Distance(shoulder, elbow);
        var lower = Vector3.Distance(elbow, hand);
        var reach = MathF.Max(Vector3.Distance(shoulder, target), 1e-4f);
        var direction = (target - shoulder) / reach;
        // With bones of 0.3 and 0.25 and a reach of 0.5, the elbow lies 0.2775 along the line and
        // about 0.114 off it. For a target out of reach the clamp gives a straight arm and keeps
        // the square root from going negative.
        var along = Math.Clamp((upper * upper - lower * lower + reach * reach) / (2 * reach), -upper, upper);
        var side = Vector3.Cross(root.Right, direction).Normalized;
        // A target straight out along the figure's right leaves no cross product to bend towards.
        if (side == Vector3.Zero)
            side = -root.Up;

        return shoulder + direction * along + side * MathF.Sqrt(upper * upper - along * along);
    }

    private static Quaternion Swing(Transform joint, Vector3 from, Vector3 to) =>
        Quaternion.FromTo(from - joint.Position, to - joint.Position) * joint.Rotation;

    private void TurnTo(Transform joint, Quaternion rotation, float weight)
    {
        _turned.Push((joint, joint.LocalRotation));
        joint.Rotation = Quaternion.ArcBlend(joint.Rotation, rotation, MathF.Min(1, weight));
    }

    public sealed class LookGoal
    {
        public Vector3 Position { get; set; }

        public float Body { get; set; }

        public float Head { get; set; }

        public float Eyes { get; set; }
    }

    public sealed class HandGoal(Transform? hand)
    {
        public Transform? Hand => hand;

        public Vector3 Position { get; set; }

        public float PositionWeight { get; set; }

        public Quaternion Rotation { get; set; } = Quaternion.Identity;

        public float RotationWeight { get; set; }
    }
}
