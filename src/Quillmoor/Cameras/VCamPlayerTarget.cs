/*
 * Uses the player's reference at once if it is alive, and otherwise requests it and waits for the
 * event. Each later supply while enabled assigns the targets again, and disabling leaves the last
 * ones in place.
 */
using Kestrel.Engine.Cameras;
using Kestrel.Engine.Content;

namespace Quillmoor.Cameras;

/// <summary>Points a virtual camera at the player, who lives in another scene.</summary>
public sealed class VCamPlayerTarget : Behaviour
{
    [Stored] private SceneObjectReferenceModel _playerGameObjectReference = null!;
    [Stored] private bool _lookAtTarget = true;
    [Stored] private bool _followTarget = true;
    [Stored, FromSameObject] private VirtualCamera _vcam = null!;

    protected override void OnEnable()
    {
        _playerGameObjectReference.OnReferenceSupplied += Assign;
        if (_playerGameObjectReference.Reference.IsAlive())
            Assign(_playerGameObjectReference);
        else
            _playerGameObjectReference.RequestReference();
    }

    protected override void OnDisable() => _playerGameObjectReference.OnReferenceSupplied -= Assign;

    private void Assign(SceneReferenceModel<SceneObject> player)
    {
        // A missing or destroyed player leaves the camera's present targets alone instead of
        // clearing them.
        if (player.Reference.OrNull()?.Transform is not { } target)
            return;

        if (_lookAtTarget)
            _vcam.LookAt = target;
        if (_followTarget)
            _vcam.Follow = target;
    }
}
