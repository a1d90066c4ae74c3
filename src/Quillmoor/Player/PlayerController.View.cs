/*
 * Carries out a teleport that was asked for through the model. The request is checked first, and a
 * refusal is raised as an event and logged, not thrown. Otherwise Move announces the start, moves
 * the record, waits for the area to load, sets the region, places the character, clears the
 * request and announces the end.
 */
namespace Quillmoor.Player;

public sealed partial class PlayerController
{
    /// <summary>
    /// Covers only the time in which Move is at work. IsTeleporting is true earlier, from the
    /// moment a location is pending, so it could not serve as the guard here.
    /// </summary>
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
        else if (RegionOf(location) is not { } region)
            RefuseUnreachable();
        else
            await Move(player, location, region);
    }

    private static RegionModel? RegionOf(LocationModel location) =>
        new RegionSystemController(BriskServiceLocator.Get<RegionSystemModel>()).GetRegionForScenePath(location.ScenePath);

    private async Task Move(Strider.Player player, LocationModel location, RegionModel region)
    {
        model._InvokeTeleportRequested();
        // Read before the character is moved, since the closing event needs the place he left.
        var previous = player.Transform.Position;
        _isTeleporting = true;
        try
        {
            SetPosition(location.Position);
            await BriskServiceLocator.Get<LoaderFactory>().AreaLoaderView.LoadRegionLocation(region, location.Position);

            SetRegion(region);
            player.Teleport(location.Position, location.Rotation);
        }
        finally
        {
            // Left pending, the request would keep whoever asked waiting behind a covered screen.
            model.CurrentTeleportLocation = null;
            // Reset in the finally block, because after a failed load a flag left up would refuse
            // each later teleport.
            _isTeleporting = false;
        }

        // Reached only if loading and placing succeeded; an exception passes it by, so listeners
        // do not hear of a teleport that did not finish.
        model._InvokeTeleportPerformed(previous, location.Position);
    }

    // No region, nothing to load around it: the request is dropped as a finished one would be.
    private void RefuseUnreachable()
    {
        // Cleared before the refusal is raised, so its listeners already find no teleport pending.
        model.CurrentTeleportLocation = null;
        Refuse(PerformTeleportForViewFailureReason.LocationScenePathHasNoRegionModel);
    }

    private void Refuse(PerformTeleportForViewFailureReason reason)
    {
        OnPerformTeleportForViewFailed?.Invoke(reason);
        Log.Error($"PlayerController.PerformTeleportForView: Failed due to: {reason}");
    }
}
