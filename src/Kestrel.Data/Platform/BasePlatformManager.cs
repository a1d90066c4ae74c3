/*
 * Gives the game one interface to whichever platform it runs on. Storage is abstract, so each
 * platform supplies its own Save and Load. Rumble, load boost, updates and motion are virtual with
 * empty defaults, while achievements and stats go straight to one private manager and cannot be
 * overridden.
 */
using Kestrel.Runtime.Input;

namespace Kestrel.Runtime;

/// <summary>What every platform has: achievements and storage. The rest does nothing unless a platform overrides it.</summary>
public abstract class BasePlatformManager : IDisposable
{
    private readonly AchievementsManager _achievementsManager = new();

    /// <summary>
    /// An override must call this, since nothing else here initialises the manager.
    /// </summary>
    public virtual void Initialise() => _achievementsManager.Initialise();

    public virtual void Dispose() { }

    public abstract Task<bool> Save(string saveData, int slot);

    public abstract Task<string> Load(int slot);

    public virtual void StartRumble(int slot, bool loop) { }

    public virtual void StopRumble(int slot) { }

    public virtual void StartLoadBoost() { }

    public virtual void EndLoadBoost() { }

    public virtual void Update() { }

    /// <summary>
    /// The default never calls onComplete, so a caller must not count on it where the platform has
    /// no override.
    /// </summary>
    public virtual void PollForMotionGesture(Action onComplete, MotionGesture gesture) { }

    public virtual MotionInput GetSensorInputs() => default;

    public void CompleteAchievementByString(string achievementId) => _achievementsManager.CompleteAchievementByString(achievementId);

    public void IncrementStat(string statId, int amount) => _achievementsManager.IncrementStat(statId, amount);

    public void IncrementStat(string statId, float amount) => _achievementsManager.IncrementStat(statId, amount);

    public void SetStat(string statId, int amount) => _achievementsManager.SetStat(statId, amount);

    public void SetStat(string statId, float amount) => _achievementsManager.SetStat(statId, amount);
}
