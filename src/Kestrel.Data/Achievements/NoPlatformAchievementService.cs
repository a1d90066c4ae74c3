/*
 * Answers each report with a logged warning and changes nothing. Initialise is inherited, so once
 * it has run, reports made through AchievementsManager reach these warnings instead of being
 * dropped there.
 */
namespace Kestrel.Runtime;

/// <summary>For platforms without achievements: every report is a warning.</summary>
public sealed class NoPlatformAchievementService(AchievementsManager achievementsManager) : BaseAchievementService(achievementsManager)
{
    private const string CannotComplete = "[NoPlatformAchievementService] Complete Achievement not supported on current platform";
    private const string CannotSet = "[NoPlatformAchievementService] Set Stat for achievements not supported on current platform";
    private const string CannotIncrement =
        "[NoPlatformAchievementService] Incrementing progressive achievements not supported on current platform";

    public override bool CompleteAchievementByString(string achievementId)
    {
        Log.Warning(CannotComplete);
        // Tells the caller that nothing was unlocked, in line with the inherited
        // IsAchievementCompleted, which is false for any ID.
        return false;
    }

    /// <summary>
    /// Replaces the base's silent no-op, so that a lost stat shows in the log.
    /// </summary>
    public override void SetStat(string statId, int amount) => Log.Warning(CannotSet);

    public override void SetStat(string statId, float amount) => Log.Warning(CannotSet);

    public override void IncrementStat(string statId, int amount) => Log.Warning(CannotIncrement);

    public override void IncrementStat(string statId, float amount) => Log.Warning(CannotIncrement);
}
