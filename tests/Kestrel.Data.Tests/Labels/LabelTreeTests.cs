/*
 * Checks label trees from building to saving: how nodes are filed, found again by save path, full
 * path or folder, copied at run time, and announced when saved. One test builds trees of its own
 * by adding content and passing a FolderHolder to InitLabel.
 */
using Kestrel.Data.Tests.Saving;

namespace Kestrel.Data.Tests.Labels;

public sealed class LabelTreeTests : ChestTest
{
    [Fact]
    public void Every_node_is_filed_once_under_its_own_save_path()
    {
        // The two overlapping starts must share one initialisation, so Big counts 1 and not 2.
        Await(Task.WhenAll(InitGame(), InitGame()));

        Assert.Equal(1, Big.Inits);
        Assert.All(GetModels<DataNode>("", includeSubFolders: true)!, node => Assert.Same(node, GetModelFromSavePath<DataNode>(node.SavePath)));
        // Leading, doubled and trailing slashes must make no difference to the lookup.
        Assert.Same(Big, GetModelFromFullPath<Chest>("/World//Camp/Big/"));
    }

    [Theory]
    [InlineData("Shelf: { items: [{ Chest: { name: Jar } }] }")]
    [InlineData("Shelf: { offersNodes: true }")] // says it has nodes, though it lists none yet
    public void A_tree_starts_empty_and_a_provider_may_not_take_over_a_folder_made_before_it(string shelf)
    {
        // The holder is handed over with a folder in it, to show that building clears it: only
        // World, from Tin's path, remains.
        var handed = new FolderHolder();
        handed.FolderHolders.Add("Left over", new FolderHolder());
        AddContent("Data/World/Shop/Shelf/Tin.asset.yaml", "Chest");

        var tree = Await(InitLabel(null, "Data", handed));
        Assert.Equal(["World"], tree.FolderHolders.Keys);

        // Tin's path already needs a plain folder called Shelf, so an asset of that name which
        // provides nodes itself clashes with it, and the build must throw.
        AddContent("Data/World/Shop/Shelf.asset.yaml", shelf);
        Assert.Throws<InvalidOperationException>(() => Await(InitLabel(null, "Data", new FolderHolder())));
    }

    [Theory]
    [InlineData("World/Camp", true, "Big Small Unsaved Locket")]
    [InlineData("World/Camp/Nowhere", true, "")]
    [InlineData("World/Camp", false, "")] // only the first tree, which is the settings'
    public void Models_are_collected_by_folder(string path, bool includeSubFolders, string expected) =>
        Assert.Equal(expected, string.Join(' ', GetModels<Chest>(path, includeSubFolders)!.Select(chest => chest.Name)));

    /// <summary>
    /// Only the path under 1/ is reported without its prefix. The others, the empty one included,
    /// are reported just as they were passed in.
    /// </summary>
    [Theory]
    [InlineData("1/World/Nothing", "World/Nothing")]
    [InlineData("2/abc", "2/abc")]
    [InlineData("7/World/Camp/Big", "7/World/Camp/Big")]
    [InlineData("", "")]
    public void A_path_that_leads_nowhere_is_reported(string savePath, string reported)
    {
        Assert.Null(GetModelFromSavePath<DataNode>(savePath));
        ExpectError($"Unable to get model from path: {reported}");
    }

    [Fact]
    public void A_copy_starts_at_the_starting_value_and_remembers_the_authored_asset()
    {
        Coins.Value = 9;

        // Copying a copy shows that the path still leads to the authored asset and not to the copy
        // in between. The value is the starting 5, not the current 9.
        var copy = Cache.CreateInstanceOfDataNode(Cache.CreateInstanceOfDataNode(Coins, "", true), "", true);

        Assert.Equal((5, "Coins", "World/Camp/Coins"), (copy.Value, copy.Name, copy.OriginalNodePath));
        Assert.Equal($"3/{copy.RuntimeID}", copy.SavePath);
    }

    [Fact]
    public void Callbacks_hear_only_their_own_label()
    {
        var counter = SpawnTemplate("SaveCounter: { addressableLabel: Settings }").GetComponent<SaveCounter>()!;

        // Both labels are saved but the counter listens to Settings alone, so a count of 2 would
        // mean that it also heard the game's save.
        SaveGame();
        Await(SaveSettings(""));

        Assert.Equal(1, counter.Saves);
    }

    private sealed class SaveCounter : AddressableDataCallbacks
    {
        public int Saves { get; private set; }

        protected override void OnAddressableSaveFinished() => Saves++;
    }
}
