/*
 * Tests when a save starts, waits, merges with others or fails. The constructor boots to the menu
 * and initialises the save data without entering the world, so no save has been made when a test
 * begins. It also counts in _saves how often a save starts, and the test framework builds a new
 * instance for each test, so the count begins at 0. Requests are served over frames, which is why
 * each test lets time run before it reads the count, the flags and the file.
 */
using Quillmoor.Saving;

namespace Quillmoor.Tests.WorldFlow;

public sealed class SaveSystemTests : GameTest
{
    private int _saves;

    public SaveSystemTests()
    {
        BootToMenu();
        Await(AddressableData.InitGame());
        // The event also reports the end of a save, with false, so only true is counted. A save
        // that fails later still counts as started.
        SaveModel.OnSaveInProgressChanged += isSaving => _saves += isSaving ? 1 : 0;
    }

    [Fact]
    public void Requests_under_locks_become_one_save_when_the_last_is_given_back()
    {
        var (first, second) = (Saves.AddSavingLock(), Saves.AddSavingLock());
        Saves.RequestSave();
        Saves.RequestSave();
        Saves.RemoveSavingLock(first);
        // Giving the same handle back twice must release only its own lock, not the second one.
        Saves.RemoveSavingLock(first);
        // Despite its argument this call starts no save while the second lock is held: the count
        // stays 0 and the request stays pending.
        Await(Saves.PerformSaveAsyncImmediate(ignoreSaveLocks: true));
        RunFrames(10);
        Assert.Equal((0, true, false), (_saves, SaveModel.IsSaveRequested, SaveModel.IsMainSaveProfileValid));
        Assert.False(File.Exists(SaveFilePath));

        Saves.RemoveSavingLock(second);
        RunFrames(10);

        Assert.Equal((1, false, true), (_saves, SaveModel.IsSaveRequested, SaveModel.IsMainSaveProfileValid));
        Assert.True(File.Exists(SaveFilePath));
    }

    [Fact]
    public void Requests_during_a_save_give_one_more()
    {
        Saves.RequestSave();
        Saves.RequestSave();
        Saves.RequestSave();
        RunFrames(10);

        // The first request starts a save at once, and the two made while it runs merge into one
        // more.
        Assert.Equal(2, _saves);
    }

    [Fact]
    public void A_request_overtaken_by_a_lock_is_served_afterwards()
    {
        // This write is left running so that the request behind it has to wait, which lets the
        // lock get in between.
        _ = AddressableData.SaveSettings("");
        Saves.RequestSave();
        var handle = Saves.AddSavingLock();
        RunFrames(10);
        Assert.False(File.Exists(SaveFilePath));

        Saves.RemoveSavingLock(handle);
        RunFrames(10);

        Assert.True(File.Exists(SaveFilePath));
    }

    [Fact]
    public void Autosave_waits_for_its_flags_its_interval_and_running_time()
    {
        AddContent("Ready.asset.yaml", "BooleanSingleVariableDataModel: {}");
        SpawnTemplate("AutoSaveView: { validStateBools: Ready }");
        SaveModel.AutoSaveInterval.Value = 1;
        RunSeconds(2);
        // The flag kept the first two seconds from saving. Now the flag is set but game time
        // stands still, so the next two must give nothing either.
        Clock.TimeScale = 0;
        Asset<BooleanSingleVariableDataModel>("Ready").Value = true;
        RunSeconds(2);
        Assert.Equal(0, _saves);

        Clock.TimeScale = 1;
        // Two saves fit into 1.5 seconds only if the first comes within half a second of time
        // running again and the next follows an interval of 1 later.
        RunSeconds(1.5);

        Assert.Equal(2, _saves);
    }

    [Fact]
    public void A_failed_write_claims_no_success_and_is_not_retried_every_frame()
    {
        // A directory that already holds the name of the temporary file makes the write fail.
        Directory.CreateDirectory(SaveFilePath + ".tmp");
        SpawnTemplate("AutoSaveView: {}");
        SaveModel.AutoSaveInterval.Value = 1;

        // One attempt is due in this time, while a retry on every frame would push the count far
        // higher.
        RunSeconds(1.5);

        ExpectError("Could not write");
        Assert.Equal((1, false, ""), (_saves, SaveModel.IsMainSaveProfileValid, SaveModel.CurrentProfile.LastSaveTimestamp));
    }

    [Fact]
    public void A_save_that_breaks_off_leaves_the_next_one_free()
    {
        AddressableData.OnSaveStarted += FailOnce;
        Saves.RequestSave();
        RunFrames(10);
        ExpectError("The disk caught fire");
        Assert.Equal((false, false, false), (SaveModel.IsSaveInProgress, SaveModel.IsMainSaveProfileValid, File.Exists(SaveFilePath)));

        Saves.RequestSave();
        RunFrames(10);

        Assert.True(File.Exists(SaveFilePath));

        static void FailOnce(string label)
        {
            // The event is static, so a handler left on it would also break the next save.
            AddressableData.OnSaveStarted -= FailOnce;
            throw new IOException("The disk caught fire");
        }
    }

    [Fact]
    public void The_notification_outlasts_a_quick_save_even_while_paused()
    {
        var notice = World.Find<SaveNotificationView>()!.GetComponent<Kestrel.Engine.UI.CanvasGroup>()!;
        Clock.TimeScale = 0;

        Saves.RequestSave();
        // The clock is stopped, so the notice must time itself by real time: still opaque after 1
        // second and gone after 3.
        RunSeconds(1);
        Assert.Equal(1, notice.Alpha);
        RunSeconds(2);
        Assert.Equal(0, notice.Alpha);
    }

    [Fact]
    public void A_graph_passes_its_lock_from_node_to_node()
    {
        AddContent("Guarded.graph.yaml", """
            variables: { lock: SaveLock }
            nodes: [AddSavingLockNode: $lock, RequestSaveGameNode, DelayNode: 1, RemoveSavingLockNode: $lock]
            """);
        SpawnTemplate("ActionGraphController: { graph: Guarded, startOnEnable: true }");

        // The first node puts its handle in the graph's variable and the last one gives it back
        // from there. At 0.5 seconds the lock still holds the request, and at 1.5 it has been
        // released and the save made.
        RunSeconds(0.5);
        Assert.Equal((0, true), (_saves, SaveModel.IsSavingLocked));
        RunSeconds(1);
        Assert.Equal((1, false), (_saves, SaveModel.IsSavingLocked));
    }

    [Fact]
    public void A_timestamp_reads_back_as_it_was_written()
    {
        // One-digit parts show that zeros are filled in, 9:05:07 becoming 09:05:07. The hour must
        // also come back unshifted, although the text ends in Z.
        var time = new DateTime(2027, 2, 1, 9, 5, 7);
        var profile = new SaveProfileController(SaveModel.CurrentProfile);

        profile.SetLastSaveTimestamp(SaveProfileController.ConvertDateTimeToTimestamp(time));

        Assert.Equal(("20270201T09:05:07Z", time), (SaveModel.CurrentProfile.LastSaveTimestamp, profile.GetLastSaveTimestamp()));
    }
}
