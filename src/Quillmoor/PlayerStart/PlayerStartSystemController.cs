using Quillmoor.Player;

namespace Quillmoor;

/// <summary>Chooses where the player enters the world.</summary>
public sealed class PlayerStartSystemController(PlayerStartSystemModel model)
{
    public void SetCurrentStart(PlayerStartModel startModel)
    {
        model.CurrentStart = startModel;
        var regions = new RegionSystemController(BriskServiceLocator.Get<RegionSystemModel>());
        var player = new PlayerController(BriskServiceLocator.Get<PlayerService>().CurrentPlayer);
        player.SetRegion(regions.GetRegionForScenePath(startModel.ScenePath));
    }

    /// <summary>The chosen start, or else the first one whose scene is loaded.</summary>
    public PlayerStartModel? GetPreferredStart() => model.CurrentStart ?? model.StartsInPreferenceOrder.FirstOrDefault(IsInLoadedScene);

    public PlayerStartModel? GetPreferredStartForScene(string scenePath) =>
        model.StartsInPreferenceOrder.FirstOrDefault(start => start.ScenePath == scenePath && IsInLoadedScene(start));

    /// <summary>Where a returning player respawns. Null for one who is new, or has not reached a respawn zone yet.</summary>
    public static LocationModel? GetRespawnLocation(PlayerModel player) => player.HasPlayedBefore ? player.RespawnLocation : null;

    private static bool IsInLoadedScene(PlayerStartModel start) =>
        start.ScenePath.Length > 0 && World.Scenes.Any(scene => scene.Path == start.ScenePath);
}
