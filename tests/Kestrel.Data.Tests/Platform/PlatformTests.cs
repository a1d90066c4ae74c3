/*
 * Exercises the platform layer: slot and settings storage, imported preferences, motion gestures,
 * achievements and the serialisable dictionary. Storage calls return pending work that Await
 * drives to its end, while achievement tests advance the host by frames instead. Several tests set
 * a culture that swaps the comma and the point, or pass numbers at the edge of their precision, to
 * catch conversions that depend on the machine. ReportingGamesService stands at the far end of the
 * achievement path and records what arrives there.
 */
using System.Globalization;
using Kestrel.Runtime;
using Kestrel.Runtime.Input;
using Kestrel.Runtime.Serialisation;

namespace Kestrel.Data.Tests.Platform;

public sealed class PlatformTests : DataTest
{
    [Fact]
    public void A_platform_without_storage_refuses_each_operation_naming_it()
    {
        // The message carries the operation's name, LoadData, although LoadRawData was called, so
        // the test pins the text and not the method.
        var missing = Assert.Throws<NotImplementedException>(() => { _ = new BasePlatformSerialiser().LoadRawData(0); });
        Assert.StartsWith("No implementation for LoadData on ", missing.Message);
        Assert.Throws<NotImplementedException>(() => new PlatformSerialiserPersistent().Dispose());
    }

    [Fact]
    public void Slot_operations_take_effect_in_order_and_a_delete_leaves_an_empty_file()
    {
        var storage = new PlatformSerialiserPersistent();
        storage.Initialise();

        // Neither save is awaited. The load that follows must still see "second", which holds only
        // if operations run in the order of the calls.
        _ = storage.SaveData("first", -1);
        _ = storage.SaveData("second", -1);
        Assert.Equal("second", Await(storage.LoadData(-1)));

        Assert.True(Await(storage.DeleteData(-1)));
        // Deleting empties the file and does not remove it, so the slot still counts as valid
        // afterwards. Slot 2, which was not written, loads as null instead.
        Assert.Equal("", File.ReadAllText($"{DataFolder}/GameSaves/Slot-1.json"));
        Assert.Equal(SaveSlotState.Valid, Await(storage.SlotExists(-1)));
        Assert.Null(Await(storage.LoadRawData(2)));
    }

    [Fact]
    public void Reading_a_settings_file_that_is_not_there_fails_and_leaves_the_storage_idle()
    {
        var storage = new PlatformSerialiserPersistent();
        storage.Initialise();

        // The failure has to end the operation as well: if IsLoading stayed true, the storage
        // would look busy from then on.
        Assert.ThrowsAny<IOException>(() => Await(storage.LoadMetaData()));
        Assert.False(storage.IsLoading);

        // Deleting succeeds with no file present and leaves an empty one, so the same load that
        // just threw now returns an empty text.
        Assert.True(Await(storage.DeleteMetaData()));
        Assert.Equal("", Await(storage.LoadMetaData()));
    }

    [Fact]
    public void Failed_writes_say_so_and_leave_the_storage_idle()
    {
        var storage = new PlatformSerialiserPersistent();
        storage.Initialise();
        // A plain file occupies the folder's path, so writing settings inside it must fail. The
        // second call fails for another reason: its path is refused as invalid.
        File.WriteAllText($"{DataFolder}/Settings", "a file where the folder should be");

        Assert.False(Await(storage.DeleteMetaData()));
        Assert.False(Await(storage.SaveData("text", "bare-name")));

        ExpectError("Could not write");
        ExpectError("Invalid save path: bare-name");
        Assert.False(storage.IsSaving);
    }

    [Fact]
    public void Preferences_are_imported_alike_whatever_the_number_format()
    {
        File.WriteAllText($"{DataFolder}/ImportPreferences.json", """{"whole":"42","part":"4.5","word":"yes"}""");
        // Under this culture "4.5" would parse as 45, because the point is a group separator. The
        // import has to read it the same way on each machine.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        AddressableData.AddressableData.Init();

        Assert.Equal((42, 4.5f, "yes"), (Preferences.GetInt("whole"), Preferences.GetFloat("part"), Preferences.GetString("word")));
    }

    [Fact]
    public void A_preferences_file_that_holds_no_texts_is_passed_over_in_silence()
    {
        // The value is an object where a text is expected. The file must be ignored as a whole,
        // without a warning or an error in the log.
        File.WriteAllText($"{DataFolder}/ImportPreferences.json", """{"whole":{"nested":1}}""");

        AddressableData.AddressableData.Init();

        Assert.False(PlatformSerialiserPersistent.PrefsLoaded);
        Assert.DoesNotContain(Host.LogEntries, entry => entry.Level != LogLevel.Info);
    }

    /// <summary>
    /// Angles wrap at 360: from 355 to 10 is 15 degrees, not 345, so that checkpoint is reached.
    /// From 270 to 90 is 180 degrees either way, which is too far.
    /// </summary>
    [Theory]
    [InlineData(100, 90, true)]
    [InlineData(355, 10, true)]
    [InlineData(270, 90, false)]
    public void A_rotation_checkpoint_is_reached_by_the_shortest_angle(float yaw, float target, bool expected)
    {
        var gesture = LoadAsset<MotionGesture>($"MotionGesture: {{ rotationCheckpoints: [[0, {target}, 0]] }}");
        var reading = new MotionInput { Rotations = [Quaternion.Euler(0, yaw, 0)] };

        // Check keeps progress between calls. The first reading answers false in every row, even
        // where it matches, and the second, identical reading gives the result under test.
        Assert.False(gesture.Check(reading));
        Assert.Equal(expected, gesture.Check(reading));
    }

    [Theory]
    [InlineData("1, 0", 1, true)]
    [InlineData("0, -1", 1, false)]
    [InlineData("0, -1e-16", 1, true)] // too short to point anywhere
    [InlineData("1, 0", 1e-5f, false)] // a squared length just short of 1e-10 is no movement
    [InlineData("1, 0", 1.00001e-5f, true)]
    public void A_touch_delta_checkpoint_is_reached_in_its_direction(string target, float deltaX, bool expected)
    {
        var gesture = LoadAsset<MotionGesture>($"MotionGesture: {{ type: TouchDelta, touchDeltas: [[{target}]] }}");
        var reading = new MotionInput { TouchDelta = new Vector2(deltaX, 0) };

        Assert.False(gesture.Check(reading));
        Assert.Equal(expected, gesture.Check(reading));
    }

    [Fact]
    public void A_stat_reaches_the_games_service_as_given_and_a_float_step_rounds_half_to_even()
    {
        var service = new ReportingGamesService();
        var achievements = new AndroidAchievementService(new AchievementsManager(), service);
        achievements.Initialise();

        // 16,777,217 is 2 to the 24th plus 1, the first whole number a float cannot hold. It
        // arrives intact only if the integer does not pass through a float on its way to the
        // service.
        achievements.SetStat("pegs", 16_777_217);
        achievements.SetStat("pegs", 2.5f);
        // Steps are whole numbers, so 2.5 becomes 2 and 3.5 becomes 4: a half goes to the even
        // neighbour. Rounding halves up would report 3 for the first.
        achievements.IncrementStat("pegs", 2.5f);
        achievements.IncrementStat("pegs", 3.5f);

        Assert.Equal(["pegs 16777217%", "pegs 2.5%", "pegs +2", "pegs +4"], service.Reports);
        ExpectLog(LogLevel.Info, "Incrementing stat achievement pegs by 4");
    }

    [Fact]
    public void Achievements_unlock_at_their_thresholds_and_outlast_the_run()
    {
        AddContent("Resources/ProgressiveAchiementsSO.asset.yaml", """
            ProgressiveAchievementsSO: { thresholds: { pegs: { list: { 3: few, 10: many } } } }
            """);
        var tracker = new ProgressiveAchievementTracker(SignIn().ActiveAchievementService);
        // 2 and then 1 add up to 3, which meets the threshold of "few" exactly and stays below the
        // 10 of "many".
        tracker.IncrementStat("pegs", 2);
        tracker.IncrementStat("pegs", 1);
        RunFrames(3);

        Relaunch();

        // A new manager is signed in after the relaunch, so "few" can only come from what was
        // stored and not from memory.
        var manager = SignIn();
        Assert.Equal((true, false), (manager.IsAchievementCompleted("few"), manager.IsAchievementCompleted("many")));
    }

    /// <summary>
    /// A dictionary may be written as a plain map or as two lists paired by position. In the second
    /// row "first" is the second key and so takes the second value, ACH_1. The copy must give the
    /// same answer as the asset it was made from.
    /// </summary>
    [Theory]
    [InlineData("{ first: { steamWorks: ACH_1 } }")]
    [InlineData("{ m_keys: [second, first], m_values: [{ steamWorks: ACH_2 }, { steamWorks: ACH_1 }] }")]
    [InlineData("{ m_keys: [first, first], m_values: [{ steamWorks: ACH_0 }, { steamWorks: ACH_1 }] }")] // the later value wins
    public void An_authored_dictionary_survives_a_copy(string written)
    {
        var table = LoadAsset<PlatformAchievementsLookupTable>($"PlatformAchievementsLookupTable: {{ lookupTable: {written} }}");

        Assert.Equal("ACH_1", EngineObject.Instantiate(table).LookupTable["first"].SteamWorks);
    }

    [Fact]
    public void A_dictionary_made_from_another_takes_the_later_of_two_keys_that_it_counts_as_one()
    {
        // Comparing by reference lets the source hold two separate "peg" strings as two keys. The
        // new dictionary compares by content, so they collide and the later value, 2, replaces 1
        // instead of causing an exception.
        var source = new Dictionary<string, int>(ReferenceEqualityComparer.Instance) { ["peg"] = 1, [new string("peg")] = 2 };

        Assert.Equal([KeyValuePair.Create("peg", 2)], new SerializableDictionary<string, int>(source));
    }

    /// <summary>
    /// Makes a new manager on each call and runs three frames before handing it over, so that
    /// sign-in work spread over frames can finish before a test uses it.
    /// </summary>
    private AchievementsManager SignIn()
    {
        var manager = new AchievementsManager();
        manager.Initialise();
        RunFrames(3);
        return manager;
    }

    /// <summary>A signed-in games service that notes what it is told and answers nothing.</summary>
    private sealed class ReportingGamesService : IGamesService
    {
        public List<string> Reports { get; } = [];

        public bool IsSignedIn => true;

        public void SignIn(Action<SignInStatus> onComplete) { }

        public void LoadAchievements(Action<IReadOnlyList<AchievementRecord>> onLoaded) { }

        /// <summary>
        /// The invariant culture keeps 2.5 from being noted as "2,5" on some machines. The callback
        /// is left uncalled, so a test sees only what was sent.
        /// </summary>
        public void ReportProgress(string achievementId, double percent, Action<bool> onReported) =>
            Reports.Add(string.Create(CultureInfo.InvariantCulture, $"{achievementId} {percent}%"));

        public void IncrementAchievement(string achievementId, int steps, Action<bool> onReported) =>
            Reports.Add($"{achievementId} +{steps}");
    }
}
