/*
 * Drives whole save and load cycles through real files and checks what survives, what is refused
 * and what stays on disk. A typical test changes nodes, saves, perhaps edits or damages the file,
 * then loads in the same session or after a relaunch, and compares the nodes again. Further tests
 * cover the spreading of a save over frames, for which SlowHost makes the clock advance inside a
 * frame. Errors that a test provokes are claimed with ExpectError.
 */
namespace Kestrel.Data.Tests.Saving;

public sealed class SaveFileTests : ChestTest
{
    [Fact]
    public void Values_references_and_run_time_objects_survive_two_saves_and_a_relaunch()
    {
        var made = Cache.CreateRuntimeDataNode<Chest>("made", savingEnabled: true);
        // This is a copy of a copy, and the one in between has saving disabled. After the relaunch
        // "first" must be missing while "copy" still comes back with its value of 77.
        var copy = Cache.CreateInstanceOfDataNode(Cache.CreateInstanceOfDataNode(Coins, "first", false), "copy", true);
        var receipt = new Receipt { ReferenceID = "receipt", Amount = 12 };
        Cache.RegisterGenericSaveable(receipt);
        (made.Receipt, made.Key, copy.Value, Coins.Value) = (receipt, made, 77, 3);
        (Big.Label, Big.Place, Big.Key, Big.Receipt) = ("2025-06-21T16:00:00Z", new Vector3(1, 2.5f, -3), Small.Key, receipt);
        Big.Contents.Set([Small, made, copy]);
        Big.Weights[4] = 3;
        SaveGame();
        // The second save follows with no change in between, which shows that writing the first
        // one used up nothing that the next needs.
        SaveGame();

        RelaunchAndLoad();

        Assert.True(Cache.TryGetNodeByReferenceID("made", out var loaded));
        Assert.True(Cache.TryGetNodeByReferenceID("copy", out var loadedCopy));
        Assert.False(Cache.TryGetNodeByReferenceID("first", out _));
        // References must lead to the very nodes in the cache, and the receipt held by two chests
        // must come back as one shared object, not as two equal ones.
        Assert.Equal([Small, loaded, loadedCopy], Big.Contents);
        Assert.Same(Small.Key, Big.Key);
        Assert.Same(loaded, ((Chest)loaded).Key);
        Assert.Same(Big.Receipt, ((Chest)loaded).Receipt);
        Assert.Equal((12, 77, 3), (Big.Receipt!.Amount, ((IntegerSingleVariableDataModel)loadedCopy).Value, Coins.Value));
        Assert.Equal(("2025-06-21T16:00:00Z", new Vector3(1, 2.5f, -3), 3f), (Big.Label, Big.Place, Big.Weights[4]));
    }

    [Fact]
    public void The_file_keeps_its_layout()
    {
        (Big.Key, Big.Place) = (Small.Key, new Vector3(3, 0, 0));
        SaveGame();
        Await(SaveSettings("now"));

        Assert.StartsWith("""{"Timestamp":"20250621T16:00:00Z","Version":"1.0","StaticNodes":{""", File.ReadAllText(SaveFilePath));
        // Each node is stored as a JSON text inside the outer JSON, so its layout is checked after
        // the outer file has been parsed.
        var big = SavedFile.StaticNodes["1/World/Camp/Big"];
        Assert.StartsWith("""{"$id":"1/World/Camp/Big","$type":"Kestrel.Data.Tests.Saving.Chest, Kestrel.Data.Tests",""", big);
        // A vector is written out in place, while a node is written as a reference to its path,
        // here the Locket nested in Small.
        Assert.Contains("""
            "Place":{"x":3.0,"y":0.0,"z":0.0},"Key":{"$ref":"1/World/Camp/Small/[Locket]"}
            """, big);
        Assert.DoesNotContain(SavedFile.StaticNodes.Keys, path => path.Contains("Unsaved") || path.Contains("Cache"));
        // The space after the opening quotes only separates them from the quote in the text, and
        // Trim removes it. A settings save leaves the three type tables as empty texts, where a
        // game save without run-time objects writes "{}".
        Assert.EndsWith(
            """ "RuntimeModels":{},"RuntimeGenericData":{},"RuntimeTypes":"","InstancedPaths":"","GenericDataTypes":""}""".Trim(),
            File.ReadAllText($"{DataFolder}/Settings/Settings.json"));
    }

    [Fact]
    public void Loading_an_earlier_save_leaves_nothing_of_the_game_played_since()
    {
        SaveGame();
        // This node, the copy and the receipt below are made after the save, so loading must drop
        // them all.
        var stale = Cache.CreateRuntimeDataNode<Chest>("later", savingEnabled: true);
        Cache.CreateInstanceOfDataNode(Coins, "later", savingEnabled: true);
        Cache.RegisterGenericSaveable(new Receipt());
        Coins.Value = 9;
        List<int> heard = [];
        Coins.ValueChanged += heard.Add;

        LoadGame();
        // The load has already dropped this node, so removing it once more must do no harm to the
        // save that follows.
        stale.RemoveFromCache();
        SaveGame();

        // The listener was added before the load and hears the change from 9 back to 5 exactly
        // once, so a load keeps subscriptions on static nodes.
        Assert.Equal([5], heard);
        Assert.Equal(["{}", "{}", "{}"], new[] { SavedFile.RuntimeTypes, SavedFile.InstancedPaths, SavedFile.GenericDataTypes });
        Assert.Empty(Cache.RuntimeNodes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_node_held_from_before_a_load_leaves_without_the_one_the_load_made(bool copy)
    {
        DataNode before = copy
            ? Cache.CreateInstanceOfDataNode(Coins, "kept", savingEnabled: true)
            : Cache.CreateRuntimeDataNode<Chest>("kept", savingEnabled: true);
        SaveGame();
        LoadGame();

        // The held node and the one made by the load share their RuntimeID. Removal that went by
        // that ID alone would take out the loaded node, and "kept" would be missing from the next
        // save.
        before.RemoveFromCache();
        SaveGame();
        RelaunchAndLoad();

        Assert.True(Cache.TryGetNodeByReferenceID("kept", out var loaded));
        Assert.Equal(before.RuntimeID, loaded.RuntimeID);
    }

    [Fact]
    public void Without_files_the_game_load_finishes_and_the_settings_load_only_starts()
    {
        List<string> events = [];
        OnLoadStarted += label => events.Add($"start {label}");
        OnLoadFinished += label => events.Add($"finish {label}");

        Assert.Equal("", Await(LoadGameData(Profile)));
        Assert.Equal("", Await(LoadSettings(Profile)));

        // With no file, a game load still raises both events, but a settings load raises only the
        // start. Code waiting for the finish of a settings load must allow for that.
        Assert.Equal(["start Data", "finish Data", "start Settings"], events);
        // AfterLoad runs once even though nothing was read, and it also reaches the chest that is
        // marked as not saved.
        Assert.Equal((1, 1), (Big.Loads, Assets.Load<Chest>("Unsaved").Loads));
    }

    [Fact]
    public void Nothing_is_written_until_every_disable_request_is_taken_back()
    {
        var finished = 0;
        OnSaveFinished += _ => finished++;
        // The first call has no request to take back and must not count as credit. Two requests
        // follow and one is withdrawn, which leaves 1; with credit the count would be 0 and the
        // saves below would go through.
        ToggleSavingEnabled(true);
        ToggleSavingEnabled(false);
        ToggleSavingEnabled(false);
        ToggleSavingEnabled(true);

        Assert.False(Await(SaveGameData(Profile, "", 0)));
        Assert.False(Await(SaveSettings("")));
        // A refused save still raises its finish event, so whoever waits for it is not left
        // hanging.
        Assert.Equal(2, finished);
        Assert.Empty(Directory.GetFileSystemEntries(DataFolder));
        ExpectLog(LogLevel.Info, "Active Disable Requests:1");

        ToggleSavingEnabled(true);
        SaveGame();
    }

    [Fact]
    public void A_tiny_budget_spreads_a_save_over_frames_while_nodes_come_and_go()
    {
        var host = (SlowHost)Host;
        // Each look at the clock costs 0.01 seconds against a budget of 0.001, so the budget is
        // overspent at the first check and the work has to stretch over many frames.
        host.TimePerReading = 0.01;
        for (var i = 0; i < 5; i++)
            Big.Contents.Add(Cache.CreateRuntimeDataNode<Chest>($"old {i}", savingEnabled: true));

        var save = SaveGameData(Profile, "", frameBudget: 0.001);
        // The load is requested while the save is still running, so it has to wait for the
        // finished file.
        var load = LoadGameData(Profile);
        var frames = 0;
        for (; !save.IsCompleted; frames++)
        {
            // One chest leaves and one arrives per frame, so the list stays at five and the old
            // ones are gone after five frames. The loaded list must be just as consistent: five
            // entries, each resolved to a new chest.
            Big.Contents[0].RemoveFromCache();
            Big.Contents.RemoveAt(0);
            Big.Contents.Add(Cache.CreateRuntimeDataNode<Chest>($"new {frames}", savingEnabled: true));
            RunFrames();
        }

        Await(load);
        Assert.True(frames > 5);
        Assert.Equal(5, Big.Contents.Count);
        Assert.All(Big.Contents, node => Assert.StartsWith("new", node.ReferenceID));
    }

    /// <summary>
    /// NaN is not above 0 either, since every ordered comparison with it is false, so it belongs
    /// with 0 and -1. The task must be complete on return, without a frame having run, even on a
    /// slow clock.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    public void A_budget_that_is_not_above_0_builds_the_text_in_one_go(double frameBudget)
    {
        ((SlowHost)Host).TimePerReading = 0.01;
        for (var i = 0; i < 5; i++)
            Big.Contents.Add(Cache.CreateRuntimeDataNode<Chest>($"made {i}", savingEnabled: true));

        Assert.True(SerialiseData("", "Data", saveRuntimeData: true, frameBudget).IsCompleted);
    }

    /// <summary>
    /// Rows with a member plant the type in that field, and rows without one put it in the tag of
    /// the node itself. Chest would fit the Key field, but it is refused there too, as a new node
    /// must not be created from inside another's data.
    /// </summary>
    [Theory]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process", "Anything")]
    [InlineData("System.Text.StringBuilder, System.Private.CoreLib", "Anything")]
    [InlineData("Kestrel.Data.Tests.Saving.Intruder, Kestrel.Data.Tests", "Weights")]
    [InlineData("Kestrel.Data.Tests.Saving.Chest, Kestrel.Data.Tests", "Key")]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process", null)]
    [InlineData("Kestrel.Data.Tests.Saving.Intruder, Kestrel.Data.Tests", null)]
    public void A_foreign_type_creates_nothing_and_costs_only_its_own_node(string type, string? member)
    {
        Intruder.Made = 0;
        Coins.Value = 8;
        SaveGame();
        EditSave(save =>
        {
            // Without a member, the node's own tag names the foreign type and its fields look harmless.
            save.StaticNodes["1/World/Camp/Big"] = member is null
                ? $$$"""{"$id":"x","$type":"{{{type}}}","Label":"stolen"}"""
                : $$$"""{"{{{member}}}":{"$type":"{{{type}}}"}}""";
            // The tables of run-time types name the foreign type as well, which covers the other
            // route by which a save could cause an object to be made.
            save.RuntimeTypes = save.GenericDataTypes = """{"x":"Kestrel.Data.Tests.Saving.Intruder, Kestrel.Data.Tests"}""";
        });

        RelaunchAndLoad();

        ExpectError("Couldn't read the saved data of 1/World/Camp/Big");
        // Label is still empty, so the harmless-looking fields of the rejected node were not
        // applied, while Coins shows that the other nodes did load.
        Assert.Equal((0, null, null, "", 8), (Intruder.Made, Big.Anything, Big.Key, Big.Label, Coins.Value));
        Assert.Empty(Cache.RuntimeNodeTypes);
        // One unreadable node is enough for the whole file to be kept aside, so its data is not
        // lost with the next save.
        Assert.True(File.Exists(SaveFilePath + ".unreadable-1"));
    }

    /// <summary>
    /// The rows cover a text cut off midway, a list where an object belongs, a member of the wrong
    /// type, and a file without a version. In each the load returns an empty timestamp instead of
    /// throwing, and the copy must match the damaged text exactly.
    /// </summary>
    [Theory]
    [InlineData("""{"Version":"1.0","StaticNodes":{"1/Wor""", "Failed to read save data")]
    [InlineData("[1, 2]", "Failed to read save data")]
    [InlineData("""{"Version":"1.0","StaticNodes":7}""", "Failed to read save data")]
    [InlineData("""{"StaticNodes":{}}""", "")]
    public void An_unreadable_file_is_kept_aside_before_the_next_save_replaces_it(string text, string error)
    {
        SaveGame();
        File.WriteAllText(SaveFilePath, text);

        Assert.Equal("", Await(LoadGameData(Profile)));
        SaveGame();

        ExpectError(error);
        Assert.Equal(text, File.ReadAllText(SaveFilePath + ".unreadable-1"));
    }

    /// <summary>
    /// Only one of the two files is marked as newer, and the other must still load. With newer
    /// settings, Coins loads its 8 while Volume stays at its starting value of 1; the other way
    /// round they are 5 and 0.5.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_of_a_newer_version_is_kept_aside_and_nothing_is_taken_from_it(bool settings)
    {
        var settingsPath = $"{DataFolder}/Settings/Settings.json";
        (Coins.Value, Assets.Load<FloatSingleVariableDataModel>("Volume").Value) = (8, 0.5f);
        SaveGame();
        Await(SaveSettings("now"));
        var path = settings ? settingsPath : SaveFilePath;
        var text = File.ReadAllText(path).Replace("\"Version\":\"1.0\"", "\"Version\":\"1.2\"");
        File.WriteAllText(path, text);

        RelaunchAndLoad();
        Await(LoadSettings(Profile));

        ExpectError("The save was made by a newer version of the game (1.2) than this one (1.0).");
        ExpectError("Failed to convert");
        Assert.Equal(settings ? (8, 1f) : (5, 0.5f), (Coins.Value, Assets.Load<FloatSingleVariableDataModel>("Volume").Value));
        Assert.Equal(text, File.ReadAllText(path + ".unreadable-1"));
    }

    [Fact]
    public void A_write_that_fails_or_is_cut_short_leaves_the_old_save_whole()
    {
        Coins.Value = 1;
        SaveGame();
        Coins.Value = 2;
        // A folder at the temporary path makes the write fail before the real save is touched,
        // which shows that new text goes to the temporary file first.
        Directory.CreateDirectory(SaveFilePath + ".tmp");

        Assert.False(Await(SaveGameData(Profile, "", 0)));
        ExpectError("Could not write");

        // What a process leaves behind when it is killed while writing.
        Directory.Delete(SaveFilePath + ".tmp");
        File.WriteAllText(SaveFilePath + ".tmp", """{"Timestamp":"2025""");
        // The half-written temporary file must be ignored on loading, so the value is 1 from the
        // first save, and it must not block the save that follows.
        RelaunchAndLoad();
        Assert.Equal(1, Coins.Value);
        SaveGame();
    }

    protected override HeadlessHost CreateHost(int seed) => new SlowHost(DataFolder, seed);

    /// <summary>A machine on which time also passes within a frame.</summary>
    private sealed class SlowHost(string dataFolder, int seed) : HeadlessHost(dataFolder, seed: seed)
    {
        private double _spent;

        public double TimePerReading { get; set; }

        /// <summary>
        /// Each reading adds to the time spent before returning it, so two readings within one
        /// frame differ. With TimePerReading left at 0 the clock matches the base host, which suits
        /// the tests that do not set it.
        /// </summary>
        public override double RealTime => base.RealTime + (_spent += TimePerReading);
    }
}
