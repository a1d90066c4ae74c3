using Kestrel.Runtime;

namespace Quillmoor.PlatformIntegration;

/// <summary>Reports achievements to the games service.</summary>
public sealed class AchievementManagerController(AchievementManagerModel achievementManagerModel)
{
    /// <summary>The count at which a stat achievement is complete.</summary>
    public const float StatGoal = 1500;

    private readonly AchievementsManager _achievementsManager = new();

    public void Initialise() => _achievementsManager.Initialise();

    public void AddListeners() =>
        _achievementsManager.ActiveAchievementService.OnAchievementProgressUpdated += OnAchievementProgressLoaded;

    public void RemoveListeners() =>
        _achievementsManager.ActiveAchievementService.OnAchievementProgressUpdated -= OnAchievementProgressLoaded;

    // Completion is read from the list the service last sent, so every load is a chance that the last one has been earned.
    public void OnAchievementProgressLoaded() => CheckForAllAchievementsComplete();

    public void UpdateAchievement(Achievement achievement)
    {
        if (achievement.ShouldUnlock is not { Value: true })
            return;

        _achievementsManager.CompleteAchievementByString(achievement.AchievementId);
        CheckForAllAchievementsComplete();
    }

    public void UpdateStat(StatAchievement statAchievement)
    {
        _achievementsManager.SetStat(statAchievement.AchievementId, (statAchievement.Stat?.Value ?? 0) / StatGoal * 100);
        CheckForAllAchievementsComplete();
    }

    public void CheckForAllAchievementsComplete()
    {
        var ids = achievementManagerModel.StatAchievements.Select(stat => stat.AchievementId)
            .Concat(achievementManagerModel.Achievements.Select(achievement => achievement.AchievementId));
        if (ids.All(_achievementsManager.IsAchievementCompleted))
            achievementManagerModel.AllAchievementsAchievement.ShouldUnlock?.Value = true;
    }
}
