namespace Kestrel.Runtime;

/// <summary>Achievements on an <see cref="IGamesService"/>. What is reported while signed out is dropped.</summary>
public sealed class AndroidAchievementService(AchievementsManager achievementsManager, IGamesService gamesService)
    : BaseAchievementService(achievementsManager)
{
    private IReadOnlyList<AchievementRecord> _progressedAchievements = [];

    public override void Initialise()
    {
        Log.Info("Quill Moor: Beginng Achievements Initialisation");
        gamesService.SignIn(OnAuthenticationComplete);
        base.Initialise();
    }

    /// <returns>True only when the games service accepted the report at once.</returns>
    public override bool CompleteAchievementByString(string achievementId)
    {
        if (!gamesService.IsSignedIn)
            return false;

        // Kept per call: a flag left from an earlier report would answer for this one before the service has.
        var accepted = false;
        gamesService.ReportProgress(achievementId, 100, success =>
        {
            accepted = success;
            OnReported(success);
        });
        return accepted;
    }

    public override bool IsAchievementCompleted(string achievementId) =>
        gamesService.IsSignedIn && _progressedAchievements.FirstOrDefault(record => record.Id == achievementId).Completed;

    public override void SetStat(string statId, int amount) => ReportProgress(statId, amount);

    public override void SetStat(string statId, float amount) => ReportProgress(statId, amount);

    public override void IncrementStat(string statId, int amount)
    {
        if (!gamesService.IsSignedIn)
            return;

        Log.Info($"Incrementing stat achievement {statId} by {amount}");
        gamesService.IncrementAchievement(statId, amount, OnReported);
    }

    public override void IncrementStat(string statId, float amount) => IncrementStat(statId, (int)MathF.Round(amount));

    public void OnAuthenticationComplete(SignInStatus status) => RequestLoadAchievements();

    // Straight to the service's double, so that no whole amount is rounded through a float on the way.
    private void ReportProgress(string statId, double percent)
    {
        if (gamesService.IsSignedIn)
            gamesService.ReportProgress(statId, percent, OnReported);
    }

    private void OnReported(bool success)
    {
        if (success)
            RequestLoadAchievements();
    }

    public void RequestLoadAchievements()
    {
        if (gamesService.IsSignedIn)
            gamesService.LoadAchievements(OnLoadAchievementsComplete);
    }

    public void OnLoadAchievementsComplete(IReadOnlyList<AchievementRecord> achievements)
    {
        _progressedAchievements = achievements;
        NotifyAchievementLoadComplete();
    }
}
