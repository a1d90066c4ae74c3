/*
 * Waits for the player to enter its box, then looks ahead of him for the surface he ran into. If
 * the ray finds one, he is halted, the target is moved to a landing spot and turned along the
 * surface's normal, and the graph is started; moving him is left to that graph. FindLanding tries
 * a spot off the surface first and falls back on one reckoned from the box.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Navigation;
using Kestrel.Engine.Physics;

namespace Quillmoor;

/// <summary>A barrier that the player bounces off: it stops him, picks the spot where he lands, and starts a graph to take him there.</summary>
public sealed class TobbinRicochetView : Behaviour, ITriggerEnterListener
{
    private const float MaxPathLength = 30;

    [Stored] private float _ricochetDistance = 1;
    [Stored] private SceneObjectReferenceModel _playerRef = null!;
    [Stored] private Transform _ricochetTarget = null!;
    [Stored] private Transform? _defaultTarget;
    [Stored] private ActionGraphController _controller = null!;
    [Stored, FromSameObject] private BoxCollider _triggerVolume = null!;

    private SceneObject? _player;
    private Strider.Char? _playerCharComponent;

    public Transform? DefaultTarget => _defaultTarget;

    /// <summary>The root of the summed squares of a path's legs, which counts one long leg above many short ones.</summary>
    public static float CalculatePathLength(Vector3 origin, Vector3 destination)
    {
        var path = new NavigationPath();
        // Legs of 3 and 4 give 5, not 7. No path gives the largest float, which fails any limit a
        // caller sets.
        return NavigationMesh.CalculatePath(origin, destination, path)
            ? MathF.Sqrt(path.Corners.Zip(path.Corners.Skip(1), Vector3.DistanceSquared).Sum())
            : float.MaxValue;
    }

    public void OnTriggerEnter(Collider other)
    {
        // Until a player has been supplied, _player is null and what enters is ignored.
        if (other.SceneObject != _player)
            return;

        var player = _player.Transform;
        // The ray starts behind the player and would otherwise find his own back.
        var obstacles = LayerMaskExtensions.Except(LayerMask.Everything, _player);
        if (!PhysicsWorld.Raycast(player.Position - player.Forward, player.Forward, out var hit, layerMask: obstacles))
            return;

        _playerCharComponent?.Halt();
        _ricochetTarget.SetPositionAndRotation(FindLanding(hit, player.Position), Quaternion.LookRotation(hit.Normal));
        _controller.StartActionGraph();
    }

    protected override void OnWake() => _triggerVolume.IsTrigger = true;

    protected override void OnEnable()
    {
        _playerRef.OnReferenceSupplied += OnPlayerSupplied;
        _playerRef.RequestReference();
    }

    protected override void OnDisable() => _playerRef.OnReferenceSupplied -= OnPlayerSupplied;

    private void OnPlayerSupplied(SceneReferenceModel<SceneObject> reference)
    {
        _player = reference.Reference;
        _playerCharComponent = _player?.GetComponent<Strider.Char>();
    }

    private Vector3 FindLanding(CastHit hit, Vector3 player)
    {
        var centre = Transform.Position;
        var landing = hit.Point + hit.Normal * _ricochetDistance;
        // Still inside the box, so the distance from the centre is doubled: a spot 0.4 away goes
        // to 0.8.
        if (_triggerVolume.Bounds.Contains(landing))
            landing += landing - centre;

        // The spot may hang in the air or lie in a wall, so it is moved to the mesh if there is
        // any within 1; otherwise it stays, and the path check decides.
        if (NavigationMesh.TryFindNearest(landing, 1, out var onGround))
            landing = onGround;

        if (CalculatePathLength(player, landing) <= MaxPathLength)
            return landing;

        // Reached when there is no path or its measure is above 30. This spot comes from the box
        // alone, at the height of its lower face, and is not checked against the mesh.
        var size = _triggerVolume.Size;
        var side = Vector3.Dot(Transform.Right, (player - centre).Normalized) > 0 ? -1 : 1;
        return centre + new Vector3(side * (_ricochetDistance - size.X / 2), -size.Y / 2, 0);
    }
}
