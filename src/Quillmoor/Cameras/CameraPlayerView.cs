/*
 * Wires three sources to the camera while enabled: the reference to the player's scene object, the
 * PlayerService's current player, and the camera's on/off setting. The scene object supplies the
 * volume trigger and the point of hearing, while the PlayerModel only reports teleports. A
 * teleport needs both, since the model gives the distance and the scene object gives the transform
 * that moved.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Cameras;
using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;
using Quillmoor.Player;

namespace Quillmoor.Cameras;

/// <summary>Ties the game's camera to the player: sounds are heard from where he stands, and it jumps with his teleports.</summary>
public sealed class CameraPlayerView : Behaviour
{
    [Stored, FromSameObject] private SceneCamera _camera = null!;
    [Stored, FromSameObject] private CameraDriver _brain = null!;
    [Stored, FromSameObject] private SoundListener _listener = null!;
    [Stored] private SceneObjectReferenceModel _playerSceneObjectReference = null!;
    [Stored] private SingleVariableDataModel<bool> _cameraEnabled = null!;

    private PlayerModel? _player;

    private PlayerService PlayerService => field ??= BriskServiceLocator.Get<PlayerService>();

    protected override void OnEnable()
    {
        // Subscribed before the reference is requested, so that an answer given during the request
        // itself is not missed.
        _playerSceneObjectReference.OnReferenceSupplied += ApplyPlayerObject;
        if (_playerSceneObjectReference.Reference.IsAlive())
            ApplyPlayerObject(_playerSceneObjectReference);
        else
            _playerSceneObjectReference.RequestReference();

        PlayerService.OnCurrentPlayerChanged += TakePlayer;
        TakePlayer(PlayerService.CurrentPlayer);
        _cameraEnabled.ValueChanged += OnCameraEnabledChanged;
    }

    protected override void OnDisable()
    {
        // Taking no player drops the teleport handler from the last one, which would otherwise
        // keep calling this disabled view.
        TakePlayer(null);
        PlayerService.OnCurrentPlayerChanged -= TakePlayer;
        _playerSceneObjectReference.OnReferenceSupplied -= ApplyPlayerObject;
        _cameraEnabled.ValueChanged -= OnCameraEnabledChanged;
    }

    private void ApplyPlayerObject(SceneReferenceModel<SceneObject> player)
    {
        _camera.VolumeTrigger = player.Reference?.Transform;
        _listener.AttenuationObject = player.Reference;
    }

    private void TakePlayer(PlayerModel? player)
    {
        // The old player is let go before the new one is hooked, so taking the same player twice
        // still leaves one subscription.
        _player?.OnTeleportPerformed -= OnTeleportPerformed;
        _player = player;
        _player?.OnTeleportPerformed += OnTeleportPerformed;
    }

    private void OnTeleportPerformed(Vector3 previous, Vector3 current)
    {
        // The camera is told the displacement, not the destination: a jump from (2, 0, 0) to (10,
        // 0, 0) passes (8, 0, 0). Without a living player object or live camera, nothing is sent.
        if (_playerSceneObjectReference.Reference.OrNull() is { } player)
            _brain.LiveCamera.OrNull()?.OnTargetWarped(player.Transform, current - previous);
    }

    private void OnCameraEnabledChanged(bool isEnabled) => _camera.Enabled = isEnabled;
}
