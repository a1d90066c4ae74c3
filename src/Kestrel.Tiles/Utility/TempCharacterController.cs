/*
 * Walks a capsule by the input axes, relative to the main camera, and has the camera trail it.
 * OnStart fetches the camera and controller that the later steps use, or disables the component if
 * there is no camera. OnUpdate then moves and turns the character, and OnLateUpdate brings the
 * camera after it.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>The least of a walking character, for trying out a level's colliders without the game's player.</summary>
public class TempCharacterController : Behaviour
{
    private const float MaxFallPerFrame = 2;

    [Stored] private float _movementSpeed = 5;
    [Stored] private float _gravityAmount = 9.8f;
    [Stored] private float _cameraLerpSpeed = 3;
    [Stored] private Vector3 _cameraOffset = new(0, 5, -7.5f);

    private Vector2 _inputDirection;
    private SceneCamera mainCamera = null!;
    private CapsuleController controller = null!;
    private float yVelocity;

    protected override void OnStart()
    {
        // Without a camera there is nothing to steer by, and every frame would fail.
        if (!SceneCamera.Main.IsAlive())
        {
            Log.Error("A test character needs a main camera to steer by.", this);
            Enabled = false;
            return;
        }

        mainCamera = SceneCamera.Main;
        mainCamera.Transform.Position = Transform.Position + _cameraOffset;
        mainCamera.Transform.LookAt(Transform.Position);
        controller = SceneObject.GetOrAddComponent<CapsuleController>();
        controller.SlopeLimit = 45;
        controller.StepOffset = 0.45f;
    }

    protected override void OnUpdate()
    {
        _inputDirection = new Vector2(NamedAxes.Get("Horizontal"), NamedAxes.Get("Vertical"));
        // The fall is kept as a distance per frame and grows up to the cap of 2. A negative
        // gravity counts as zero, so it cannot lift the character.
        yVelocity = MathF.Max(yVelocity - MathF.Max(0, _gravityAmount) * Clock.DeltaTime, -MaxFallPerFrame);

        var camera = mainCamera.Transform;
        // Dropping Y keeps a camera that looks down from driving the character into the ground.
        var direction = (camera.Forward * _inputDirection.Y + camera.Right * _inputDirection.X).WithY(0);
        controller.Move(direction * _movementSpeed * Clock.DeltaTime);
        controller.Move(Vector3.Up * yVelocity);
        // Without input there is no direction to look in, so the last facing stays.
        if (!direction.IsCloseTo(Vector3.Zero))
            Transform.Rotation = Quaternion.LookRotation(direction, Transform.Up);
    }

    /// <summary>
    /// Covers a share of the remaining gap: at speed 3 and a frame of 1/60 s, 0.05 of it.
    /// </summary>
    protected override void OnLateUpdate() => mainCamera.Transform.Position =
        Vector3.Blend(mainCamera.Transform.Position, Transform.Position + _cameraOffset, _cameraLerpSpeed * Clock.DeltaTime);
}
