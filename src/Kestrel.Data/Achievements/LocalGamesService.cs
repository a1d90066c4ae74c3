/*
 * Plays the games service from a local JSON file, with a dictionary of percentages as the working
 * copy. Sign-in fills the dictionary, loading turns it into records, and both kinds of report end
 * in ReportAsync, which updates memory and then rewrites the whole file. Sign-in replaces the
 * dictionary, so it has to finish before the first report.
 */
using Kestrel.AddressableData;
using Kestrel.Runtime.Serialisation;
using Newtonsoft.Json;

namespace Kestrel.Runtime;

/// <summary>Keeps achievement progress in a file beside the saves. Progress never falls, and one step is one per cent.</summary>
public sealed class LocalGamesService : IGamesService
{
    private const double Complete = 100;

    private readonly PlatformSerialiserPersistent _storage = new();
    private OrderedDictionary<string, double> _percentById = [];

    public static string FilePath => $"{App.DataFolder}/Achievements.json";

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<SignInStatus> onComplete) => SignInAsync(onComplete).Forget();

    public void LoadAchievements(Action<IReadOnlyList<AchievementRecord>> onLoaded) =>
        onLoaded([.. _percentById.Select(entry => new AchievementRecord(entry.Key, entry.Value >= Complete))]);

    public void ReportProgress(string achievementId, double percent, Action<bool> onReported) =>
        ReportAsync(achievementId, Math.Min(percent, Complete), onReported).Forget();

    /// <summary>
    /// Steps add to the stored percentage: 40 and 25 steps report 65, and an unknown ID starts from
    /// 0.
    /// </summary>
    public void IncrementAchievement(string achievementId, int steps, Action<bool> onReported) =>
        ReportProgress(achievementId, _percentById.GetValueOrDefault(achievementId) + steps, onReported);

    private async Task SignInAsync(Action<SignInStatus> onComplete)
    {
        try
        {
            _percentById = SaveJson.Read<OrderedDictionary<string, double>>(await _storage.LoadData(FilePath)) ?? [];
            IsSignedIn = true;
        }
        catch (JsonException exception)
        {
            Log.Error($"LocalGamesService: The achievements file cannot be read: {exception.Message}");
            // Awaited before sign-in counts as done, because the next report writes over FilePath.
            await _storage.KeepCopy(FilePath);
            IsSignedIn = true;
        }
        finally
        {
            // Other exceptions pass through here too, so the caller still gets its answer.
            onComplete(IsSignedIn ? SignInStatus.Success : SignInStatus.Failed);
        }
    }

    private async Task ReportAsync(string achievementId, double percent, Action<bool> onReported)
    {
        // With 60 stored, a report of 50 succeeds without a write.
        if (percent <= _percentById.GetValueOrDefault(achievementId))
        {
            onReported(true);
            return;
        }

        _percentById[achievementId] = percent;
        onReported(await _storage.SaveData(SaveJson.Write(_percentById), FilePath));
    }
}
