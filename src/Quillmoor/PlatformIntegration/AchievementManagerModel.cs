namespace Quillmoor.PlatformIntegration;

/// <summary>The game's achievements, each tied to an ordinary model. Whatever sets the model earns the achievement.</summary>
public sealed class AchievementManagerModel : BriskServiceModel
{
    [Stored] private List<StatAchievement> _statAchievements = [];
    [Stored] private List<Achievement> _achievements = [];
    [Stored] private Achievement _allAchievementsAchievement = new();

    public IReadOnlyList<StatAchievement> StatAchievements => _statAchievements;
    public IReadOnlyList<Achievement> Achievements => _achievements;

    /// <summary>The one for having every other.</summary>
    public Achievement AllAchievementsAchievement => _allAchievementsAchievement;
}
