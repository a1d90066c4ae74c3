/*
 * Keeps a running total for each stat and, on every increment, asks the service to complete each
 * achievement whose count that total has reached.
 */
using Kestrel.Engine.Content;

namespace Kestrel.Runtime;

/// <summary>Counts stats in the preferences and unlocks achievements as they pass their thresholds.</summary>
public sealed class ProgressiveAchievementTracker(BaseAchievementService service)
{
    private readonly Dictionary<string, Threshold> _thresholds =
        Assets.LoadResource<ProgressiveAchievementsSO>("ProgressiveAchiementsSO")?.Thresholds ?? [];

    public void IncrementStat(string statId, int amount)
    {
        var total = Preferences.GetInt(statId) + amount;
        Preferences.SetInt(statId, total);
        if (!_thresholds.TryGetValue(statId, out var thresholds))
            return;

        foreach (var (count, achievementKey) in thresholds.list)
        {
            // At a total of 12, counts 5 and 10 are both reported, again on each later increment,
            // and 20 is skipped.
            if (count > total)
                continue;

            Preferences.Save();
            service.CompleteAchievementByString(achievementKey);
        }
    }
}
