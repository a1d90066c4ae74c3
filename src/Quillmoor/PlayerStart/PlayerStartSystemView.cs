using Quillmoor.Player;

namespace Quillmoor;

/// <summary>Puts the player into the world, at the respawn location or else at the preferred start.</summary>
public sealed class PlayerStartSystemView : Behaviour
{
    [Stored] private SceneObject _playerTemplate = null!;

    protected override void OnStart()
    {
        var player = BriskServiceLocator.Get<PlayerService>().CurrentPlayer;
        var starts = new PlayerStartSystemController(BriskServiceLocator.Get<PlayerStartSystemModel>());
        if ((PlayerStartSystemController.GetRespawnLocation(player) ?? starts.GetPreferredStart()) is not { } location)
        {
            Log.Error("No valid player start found in the system model, could lack one in the scene or it may be missing from the "
                + "PlayerStartSystemModel!", this);
            return;
        }

        // Zones ask the model where the player is as soon as it wakes, a frame before the player's view first writes it.
        var controller = new PlayerController(player);
        controller.UpdateTransformData(location.Position, location.Rotation);

        SceneObject.Scene!.Adopt(Instantiate(_playerTemplate, location.Position, location.Rotation));
        controller.NotifyPlayerInstantiated();
    }
}
