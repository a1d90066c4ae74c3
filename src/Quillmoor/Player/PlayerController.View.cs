namespace Quillmoor.Player;

public sealed partial class PlayerController
{
    private bool _isTeleporting;

    public event Action<PerformTeleportForViewFailureReason>? OnPerformTeleportForViewFailed;

    public enum PerformTeleportForViewFailureReason
    {
        LocationIsNull,
        PlayerIsNull,
        PlayerAlreadyTeleporting,
        LocationScenePathHasNoRegionModel,
    }

    /// <summary>Loads the area around a location, and only then puts the character there.</summary>
    public async Task PerformTeleportForView(LocationModel? location, Strider.Player? player)
    {
        if (location is null)
            Refuse(PerformTeleportForViewFailureReason.LocationIsNull);
        else if (!player.IsAlive())
            Refuse(PerformTeleportForViewFailureReason.PlayerIsNull);
        else if (_isTeleporting)
            Refuse(PerformTeleportForViewFailureReason.PlayerAlreadyTeleporting);
        else
            await Move(player, location);
    }

    private async Task Move(Strider.Player player, LocationModel location)
    {
        model._InvokeTeleportRequested();
        var previous = player.Transform.Position;
        _isTeleporting = true;
        try
        {
            SetPosition(location.Position);
            var regions = new RegionSystemController(BriskServiceLocator.Get<RegionSystemModel>());
            var region = regions.GetRegionForScenePath(location.ScenePath);

            await BriskServiceLocator.Get<LoaderFactory>().AreaLoaderView.LoadRegionLocation(region, location.Position);

            SetRegion(region);
            player.Teleport(location.Position, location.Rotation);
        }
        finally
        {
            // Left pending, the request would keep whoever asked waiting behind a covered screen.
            model.CurrentTeleportLocation = null;
            _isTeleporting = false;
        }

        model._InvokeTeleportPerformed(previous, location.Position);
    }

    private void Refuse(PerformTeleportForViewFailureReason reason)
    {
        OnPerformTeleportForViewFailed?.Invoke(reason);
        Log.Error($"PlayerController.PerformTeleportForView: Failed due to: {reason}");
    }
}
