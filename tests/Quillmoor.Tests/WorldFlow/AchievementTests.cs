/*
 * Checks that progress reaches the local achievements file and that the achievement for having all
 * the others is reported last. The test unlocks the flag-based ones, raises the statistics in two
 * steps and reads the file after each.
 */
using Kestrel.Runtime;
using Quillmoor.PlatformIntegration;

namespace Quillmoor.Tests.WorldFlow;

public sealed class AchievementTests : GameTest
{
    private static Dictionary<string, double> Reported => SaveJson.Read<Dictionary<string, double>>(File.ReadAllText(LocalGamesService.FilePath))!;

    [Fact]
    public void Earning_every_achievement_earns_the_one_for_all()
    {
        BootToMenu();
        var model = Service<AchievementManagerModel>();
        foreach (var achievement in model.Achievements)
            achievement.ShouldUnlock!.Value = true;

        // A value of 750 is half of the 1500 used below and is reported as 50 percent, so the
        // overall achievement must still be absent.
        SetStats(750);
        Assert.Equal(50, Reported[model.StatAchievements[0].AchievementId]);
        Assert.DoesNotContain(model.AllAchievementsAchievement.AchievementId, Reported);

        SetStats(1500);
        Assert.Equal(100, Reported[model.AllAchievementsAchievement.AchievementId]);

        void SetStats(int value)
        {
            foreach (var stat in model.StatAchievements)
                stat.Stat!.Value = value;

            RunSeconds(1);
        }
    }
}
