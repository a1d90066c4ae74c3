namespace Quillmoor.PlatformIntegration;

/// <summary>An achievement that unlocks when a flag becomes true.</summary>
public sealed class Achievement
{
#pragma warning disable CS0414 // The designers' own name for the entry; the games service knows it by the other.
    [Stored] private string _achievementId = "";
#pragma warning restore CS0414
    [Stored] private string _gamesServiceAchievementID = "";
    [Stored] private SingleVariableDataModel<bool>? _shouldUnlock;

    public string AchievementId => _gamesServiceAchievementID;
    public SingleVariableDataModel<bool>? ShouldUnlock => _shouldUnlock;
}

/// <summary>An achievement whose progress follows a counter.</summary>
public sealed class StatAchievement
{
#pragma warning disable CS0414 // As for an achievement: a name for the designers alone.
    [Stored] private string _achievementId = "";
#pragma warning restore CS0414
    [Stored] private string _gamesServiceAchievementID = "";
    [Stored] private SingleVariableDataModel<int>? _stat;
    [Stored] private int _targetValue;

    public string AchievementId => _gamesServiceAchievementID;
    public SingleVariableDataModel<int>? Stat => _stat;

    /// <summary>For display only: progress is always measured against <see cref="AchievementManagerController.StatGoal"/>.</summary>
    public int TargetValue => _targetValue;
}
