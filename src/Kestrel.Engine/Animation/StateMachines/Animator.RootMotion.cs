using Kestrel.Engine.Physics;

namespace Kestrel.Engine.Animation;

public sealed partial class Animator
{
    [Stored] private bool _applyRootMotion;

    private float? _heldHeight;

    /// <summary>Lets clips carry the object along: through its capsule controller while that is on, else directly.</summary>
    public bool ApplyRootMotion { get => _applyRootMotion; set => _applyRootMotion = value; }

    private void MoveRoot(Vector3? travel)
    {
        if (!_applyRootMotion || travel is null)
        {
            _heldHeight = null;
            return;
        }

        // The clip owns the height while it plays: whatever gravity took since the last frame is given back.
        var motion = Transform.Rotation * travel.Value;
        if (_heldHeight is { } height)
            motion.Y += height - Transform.Position.Y;

        if (GetComponent<CapsuleController>() is { Enabled: true } controller)
            controller.Move(motion);
        else
            Transform.Position += motion;

        _heldHeight = Transform.Position.Y;
    }
}
