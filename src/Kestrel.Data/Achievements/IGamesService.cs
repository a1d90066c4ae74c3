namespace Kestrel.Runtime;

public enum SignInStatus
{
    Success,
    Failed,
}

/// <summary>One achievement as the games service knows it.</summary>
public readonly record struct AchievementRecord(string Id, bool Completed);

/// <summary>The service that keeps the player's achievements. Callbacks arrive on the main thread, usually some frames later.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void SignIn(Action<SignInStatus> onComplete);

    void LoadAchievements(Action<IReadOnlyList<AchievementRecord>> onLoaded);

    /// <param name="percent">100 or more completes the achievement.</param>
    void ReportProgress(string achievementId, double percent, Action<bool> onReported);

    void IncrementAchievement(string achievementId, int steps, Action<bool> onReported);
}
