namespace Quillmoor.PlatformIntegration;

/// <summary>An achievement that unlocks when a flag becomes true.</summary>
public sealed class Achievement
{
    [Stored] private string _gamesServiceAchievementID = "";
    [Stored] private SingleVariableDataModel<bool>? _shouldUnlock;

    public string AchievementId => _gamesServiceAchievementID;
    public SingleVariableDataModel<bool>? ShouldUnlock => _shouldUnlock;
}

/// <summary>An achievement whose progress follows a counter.</summary>
public sealed class StatAchievement
{
    [Stored] private string _gamesServiceAchievementID = "";
    [Stored] private SingleVariableDataModel<int>? _stat;
    [Stored] private int _targetValue;

    public string AchievementId => _gamesServiceAchievementID;
    public SingleVariableDataModel<int>? Stat => _stat;

    /// <summary>For display only: progress is always measured against <see cref="AchievementManagerController.StatGoal"/>.</summary>
    public int TargetValue => _targetValue;
}
