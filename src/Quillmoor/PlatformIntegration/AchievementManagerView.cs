/*
 * Connects the models behind the achievements to the controller that reports them. Enabling starts
 * the controller and gives each model a handler; a change then runs the controller's update for
 * that one achievement, and disabling takes the handlers off again. The controller reads the value
 * from the achievement itself, so the handlers ignore the one they are passed.
 */
namespace Quillmoor.PlatformIntegration;

/// <summary>Watches the achievements' models, and has each change reported.</summary>
public sealed class AchievementManagerView : Behaviour
{
    [Stored] private AchievementManagerModel? _achievementManagerModel;

    /// <summary>
    /// Unsubscribing needs the same delegate instance that was subscribed, so each lambda made on
    /// enabling is kept here.
    /// </summary>
    private readonly Dictionary<Achievement, Action<bool>> _achievementDelegateDictionary = [];
    private readonly Dictionary<StatAchievement, Action<int>> _statDelegateDictionary = [];

    public AchievementManagerModel AchievementManagerModel =>
        _achievementManagerModel ??= BriskServiceLocator.Get<AchievementManagerModel>();

    public AchievementManagerController AchievementManagerController => field ??= new(AchievementManagerModel);

    protected override void OnEnable()
    {
        var model = AchievementManagerModel;
        var controller = AchievementManagerController;
        controller.Initialise();
        controller.AddListeners();

        // The achievement for having every other is earned by way of its flag: the controller sets
        // it, and this subscription turns the change into a report.
        foreach (var achievement in model.Achievements.Append(model.AllAchievementsAchievement))
        {
            _achievementDelegateDictionary[achievement] = _ => controller.UpdateAchievement(achievement);
            achievement.ShouldUnlock?.ValueChanged += _achievementDelegateDictionary[achievement];
        }

        foreach (var stat in model.StatAchievements)
        {
            _statDelegateDictionary[stat] = _ => controller.UpdateStat(stat);
            stat.Stat?.ValueChanged += _statDelegateDictionary[stat];
        }
    }

    protected override void OnDisable()
    {
        AchievementManagerController.RemoveListeners();
        foreach (var (achievement, handler) in _achievementDelegateDictionary)
            achievement.ShouldUnlock?.ValueChanged -= handler;

        foreach (var (stat, handler) in _statDelegateDictionary)
            stat.Stat?.ValueChanged -= handler;

        _achievementDelegateDictionary.Clear();
        _statDelegateDictionary.Clear();
    }
}
