/*
 * Checks how the active zone is chosen and what follows from it, mostly on a small zone system
 * that the constructor adds to the content. SetActiveZone returns a handle, and ReleaseActiveZone
 * takes that handle to end the zone's claim. Volumes make and end such claims as the player enters
 * and leaves or as they are switched off. The save tests then check that a lock zone keeps files
 * from being written.
 */
using Kestrel.Engine.Content;
using Quillmoor.Zones;

namespace Quillmoor.Tests.WorldFlow;

public sealed class ZoneTests : GameTest
{
    public ZoneTests() => AddContent("Data/World/Test.assets.yaml", """
        System: { ZoneSystemModel: { initialActiveZone: "#Outside" } }
        Outside: ZoneModel
        A: ZoneModel
        B: ZoneModel
        Locked: Quillmoor.Zones.Saving.SaveLockZoneModel
        """);

    private static ZoneSystemModel System => Asset<ZoneSystemModel>("Test/System");

    [Fact]
    public void Zones_can_be_left_in_any_order_and_a_restored_one_is_the_floor()
    {
        var zones = new ZoneSystemController(System);
        zones.Reset();
        var a = zones.SetActiveZone(Zone("A"), clearOtherZones: false);
        var b = zones.SetActiveZone(Zone("B"), clearOtherZones: false);
        zones.ReleaseActiveZone(a);
        Assert.Same(Zone("B"), System.ActiveZone);

        // B is active at this reset and stays as the floor, while its handle b is now outdated.
        // Releasing b therefore leaves A in place, and releasing A brings B back.
        zones.Reset();
        var again = zones.SetActiveZone(Zone("A"), clearOtherZones: false);
        zones.ReleaseActiveZone(b);
        Assert.Same(Zone("A"), System.ActiveZone);
        zones.ReleaseActiveZone(again);
        Assert.Same(Zone("B"), System.ActiveZone);

        // A handle from before a reset takes nothing off, and what is left decides: here, nothing.
        zones.Reset();
        zones.ReleaseActiveZone(b);
        Assert.Null(System.ActiveZone);
    }

    [Fact]
    public void A_volume_holds_its_zone_while_the_player_is_inside_and_it_exists()
    {
        EnterWorld();
        new ZoneSystemController(System).Reset();
        var start = PlayerObject.Transform.Position;

        var volume = Volume("{ use: Triggers/Zone, system: Test/System, zone: Test/A, size: [1, 4, 1] }");
        Assert.Same(Zone("A"), System.ActiveZone);
        // The volume is 1 wide and was placed at the player's position, so a step of 2 along X
        // leaves it.
        MovePlayer(start + new Vector3(2, 0, 0));
        Assert.Same(Zone("Outside"), System.ActiveZone);
        MovePlayer(start);
        Assert.Same(Zone("A"), System.ActiveZone);

        // The player is still inside, so only the switching off can end the claim here.
        volume.SetActive(false);
        Assert.Same(Zone("Outside"), System.ActiveZone);
    }

    [Fact]
    public void No_file_is_written_in_a_save_lock_zone_nor_for_what_was_asked_there()
    {
        EnterWorld();
        var volume = Volume("use: Triggers/NoSaving");
        // With the old file gone, a file found later can only have been written during this test.
        File.Delete(SaveFilePath);

        Saves.RequestSave();
        SaveNow();
        volume.SetActive(false);
        // A second passes after the lock has ended, so a request that had merely been put off
        // would show up as a file.
        RunSeconds(1);
        Assert.False(File.Exists(SaveFilePath));

        // The same call now writes the file, which shows that it was the zone that held it back
        // before.
        SaveNow();
        Assert.True(File.Exists(SaveFilePath));
    }

    [Fact]
    public void A_save_lock_view_switched_off_holds_its_lock_until_it_sees_the_zone_change()
    {
        BootToMenu();
        var view = SpawnTemplate("SaveLockZoneSystemView: { model: Test/System }");
        var zones = new ZoneSystemController(System);
        zones.SetActiveZone(Zone("Locked"), clearOtherZones: false);
        Saves.RequestSave();

        view.SetActive(false);
        // While the view is off, its lock and the request made under it both remain. Switching it
        // on drops the request but keeps the count at 1, so the view does not take a second lock.
        // The lock ends once the zone is no longer a lock zone.
        Assert.Equal((1, true), (SaveModel.LockHandles.Count, SaveModel.IsSaveRequested));
        view.SetActive(true);
        Assert.Equal((1, false), (SaveModel.LockHandles.Count, SaveModel.IsSaveRequested));

        zones.SetActiveZone(Zone("A"), clearOtherZones: false);
        Assert.Equal((0, false), (SaveModel.LockHandles.Count, SaveModel.IsSavingLocked));
    }

    [Fact]
    public void The_logbook_is_put_away_in_its_zone()
    {
        EnterWorld();
        var available = Asset<SingleVariableDataModel<bool>>("UI/LogbookAvailable");

        var volume = Volume(
            "{ use: Triggers/Zone, system: JournalInventoryActiveZoneSystemModel, zone: JournalInventoryInactiveZoneModel }");
        Assert.False(available.Value);
        volume.SetActive(false);
        Assert.True(available.Value);
    }

    private static ZoneModel Zone(string name) => Asset<ZoneModel>($"Test/{name}");

    private SceneObject Volume(string yaml)
    {
        var root = LoadAsset<Template>(yaml, ".template.yaml").Root!;
        // The volume appears where the player stands, so the player is inside from the start. The
        // frames after it let the volume notice this before a test looks at the zone.
        var volume = EngineObject.Instantiate(root, PlayerObject.Transform.Position, Quaternion.Identity);
        RunFrames(3);
        return volume;
    }
}
