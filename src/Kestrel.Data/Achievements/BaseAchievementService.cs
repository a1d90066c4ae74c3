/*
 * Sets what AchievementsManager can ask of a platform: completing an achievement must be
 * implemented, while stats do nothing and queries answer false unless overridden. Initialise sets
 * the flag that the manager checks before it forwards a call, so an override that skips the base
 * version leaves its reports dropped.
 */
namespace Kestrel.Runtime;

/// <summary>How one platform unlocks achievements.</summary>
public abstract class BaseAchievementService(AchievementsManager achievementsManager)
{
    /// <summary>Raised whenever the player's achievements have been fetched anew.</summary>
    public event Action? OnAchievementProgressUpdated;

    public bool IsInitalised { get; private set; }

    protected AchievementsManager AchievementsManager => achievementsManager;

    public virtual void Initialise() => IsInitalised = true;

    public abstract bool CompleteAchievementByString(string achievementId);

    public virtual bool IsAchievementCompleted(string achievementId) => false;

    public virtual void SetStat(string statId, int amount) { }

    public virtual void SetStat(string statId, float amount) { }

    public virtual void IncrementStat(string statId, int amount) { }

    public virtual void IncrementStat(string statId, float amount) { }

    /// <summary>
    /// Lets subclasses raise the event, which only the declaring class can invoke.
    /// </summary>
    public void NotifyAchievementLoadComplete() => OnAchievementProgressUpdated?.Invoke();
}
