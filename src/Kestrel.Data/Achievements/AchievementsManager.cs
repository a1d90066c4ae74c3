using Kestrel.Engine.Content;

namespace Kestrel.Runtime;

/// <summary>Stands in front of the platform's achievement service, and drops whatever is reported before it is initialised.</summary>
public sealed class AchievementsManager
{
    private const string _assetPath = "PlatformAchievementsLookupTable";

    public AchievementsManager()
    {
        LookupTable = Assets.LoadResource<PlatformAchievementsLookupTable>(_assetPath)?.LookupTable;
        ActiveAchievementService = new AndroidAchievementService(this, new LocalGamesService());
    }

    public static bool Initialised { get; private set; }

    public BaseAchievementService ActiveAchievementService { get; }

    /// <summary>Each achievement's ID on the platforms that have their own.</summary>
    public IReadOnlyDictionary<string, PlatformAchievementIDs>? LookupTable { get; }

    private BaseAchievementService? ReadyService => ActiveAchievementService.IsInitalised ? ActiveAchievementService : null;

    public void Initialise()
    {
        ActiveAchievementService.Initialise();
        Initialised = true;
    }

    public void CompleteAchievementByString(string achievementId) => ReadyService?.CompleteAchievementByString(achievementId);

    public bool IsAchievementCompleted(string achievementId) => ReadyService?.IsAchievementCompleted(achievementId) ?? false;

    public void SetStat(string statId, int amount) => ReadyService?.SetStat(statId, amount);

    public void SetStat(string statId, float amount) => ReadyService?.SetStat(statId, amount);

    public void IncrementStat(string statId, int amount) => ReadyService?.IncrementStat(statId, amount);

    public void IncrementStat(string statId, float amount) => ReadyService?.IncrementStat(statId, amount);

    /// <summary>Always empty here: the table has no column for this platform, whose service takes the keys as they are.</summary>
    public string GetPlatformId(string achievementId)
    {
        Log.Warning($"Achievement LUT does not contain entity with key: {achievementId}");
        return "";
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Initialised = false;
}
