/*
 * Moves, turns and animates the mower by one frame for each call to DriveMower, using the
 * direction and speeds held in the minigame's model. It has no update of its own: LawnMowerView
 * calls it every frame. While the model forbids driving, the call returns before doing anything,
 * so the downward move and the animation pause too.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;

namespace Quillmoor.Minigames.LawnMower;

/// <summary>The ride-on mower, with Tobbin on it.</summary>
public sealed class LawnMowerCharacterController : Behaviour
{
    private const float _gravity = -2;
    private const string _horizontalVelocityParameterName = "Velocity X";
    private const string _verticalVelocityParameterName = "Velocity Z";

    [Stored] private Transform _blades = null!;
    [Stored] private LawnMowerModel _minigameModel = null!;
    [Stored] private Animator _minigameTobbinAnimator = null!;
    [Stored] private Animator _lawnMowerAnimator = null!;
    [Stored] private float _minigameTobbinHeadTurnSpeed = 5;
    [Stored, FromSameObject] private CapsuleController _controller = null!;

    public Transform Blades => _blades;

    public void DriveMower()
    {
        if (!_minigameModel.CanDriveLawnMower)
            return;

        var input = _minigameModel.InputDirection;
        Animate(_horizontalVelocityParameterName, input.X);
        Animate(_verticalVelocityParameterName, input.Y);
        RotateMower(input.X);
        _controller.Move(Transform.Forward * (input.Y * _minigameModel.MowerMoveSpeed * Clock.DeltaTime));
        _controller.Move(Vector3.Up * _gravity);
    }

    private void Animate(string parameter, float value)
    {
        // The rider eases towards the input while the mower's animator takes it raw. At speed 5
        // and a frame of 0.02 seconds, a rider at 0 with input 1 goes to 0.1, then 0.19.
        var eased = Maths.Lerp(_minigameTobbinAnimator.GetFloat(parameter), value, Clock.DeltaTime * _minigameTobbinHeadTurnSpeed);
        _minigameTobbinAnimator.SetFloat(parameter, eased);
        _lawnMowerAnimator.SetFloat(parameter, value);
    }

    /// <summary>Within a hair of the wanted heading the mower takes it at once, whatever the turn speed.</summary>
    private void RotateMower(float degrees)
    {
        // The input serves as an angle, so full steering aims one degree aside and zero keeps the
        // heading. At 30 degrees a second, a 0.02 second frame turns 0.6.
        var target = Quaternion.LookRotation(Quaternion.AngleAxis(degrees, Vector3.Up) * Transform.Forward);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, target, _minigameModel.MowerTurnSpeed * Clock.DeltaTime);
    }
}
