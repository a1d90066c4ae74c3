/*
 * Checks the tile data without any view: painting decorators, turning and mirroring, orientation
 * arithmetic, the bookkeeping of regions and collections, and the folder setting. Tiles, regions
 * and the named assets come from the TileTest base. Each test changes a model through its public
 * methods and reads the outcome back from the same model, along with the true or false that tells
 * whether the change was accepted.
 */
using Kestrel.Engine.Content;
using TileEditor3D;

namespace Kestrel.Tiles.Tests;

public sealed class TileModelTests : TileTest
{
    [Theory]
    [InlineData("Variant", "Banner", "Banner")] // support is asked of the base
    [InlineData("Block", "Far", "Banner")]
    [InlineData("Block", "Second", null)]       // only first fallbacks count
    [InlineData("Block", "Loop", null)]
    [InlineData(null, "Banner", null)]
    public void Painting_follows_first_fallbacks_until_one_fits(string? archetype, string painted, string? expected)
    {
        // Far leads over Near to Banner, which supports Block. Loop and Back name each other, so
        // the search has to stop by itself. Second lists Banner too, but behind Loop, where it is
        // not reached.
        AddContent("More.assets.yaml", """
            Near: { TileDecorator: { fallBacks: [Banner] } }
            Far: { TileDecorator: { fallBacks: [Near] } }
            Loop: { TileDecorator: { fallBacks: [Back] } }
            Back: { TileDecorator: { fallBacks: [Loop] } }
            Second: { TileDecorator: { fallBacks: [Loop, Banner] } }
            """);
        var tile = archetype is null ? DataAsset.Create<TileModel>() : Tile(archetype);

        // A refusal must leave the decorator null, not the last fallback tried. For Far on a
        // Block, neither Far nor Near fits, so the tile ends up with Banner.
        Assert.Equal(expected is not null, TileController.TrySetDecorator(Assets.Load<TileDecorator>(painted), tile));

        Assert.Equal(expected, tile.Decorator?.Name);
        Assert.Equal(archetype is not null, tile.IsModelWalkable);
    }

    [Fact]
    public void A_decorator_turns_and_mirrors_only_as_the_root_archetype_allows()
    {
        // Variant sets no permissions itself and has to take them from its base, Block; Wall has
        // none at all.
        var (free, locked) = (Tile("Variant", "Banner"), Tile("Wall", "Banner"));
        foreach (var tile in new[] { free, locked })
        {
            tile.ArchetypeOrientation = TileOrientation.Default.RotateCounterClockwise();
            tile.RotateDecoratorClockwise();
            tile.FlipArchetypeX();
            tile.FlipArchetypeZ();
        }

        // The free decorator ignores the archetype's turn and makes its own, from Default to
        // Rotated90. The locked one refuses its own turn and stands at the archetype's Rotated270.
        // Of the two archetype flips, only Z reaches the free decorator and neither reaches the
        // locked one.
        Assert.Equal((TileOrientation.Rotated90, TileFlipStatus.Z), (free.DecoratorOrientation, free.DecoratorFlipStatus));
        Assert.Equal((TileOrientation.Rotated270, TileFlipStatus.None), (locked.DecoratorOrientation, locked.DecoratorFlipStatus));
    }

    /// <summary>
    /// Orientations count quarter turns, with Count as 4. Here 3 + 2 = 5 wraps to 1, and in the
    /// next case 0 - 1 = -1 wraps to 3. Count + Count = 8 loses only one full turn and stays at 4,
    /// where a modulo would give 0.
    /// </summary>
    [Theory]
    [InlineData(TileOrientation.Rotated270, TileOrientation.Rotated180, TileOrientation.Rotated90, TileOrientation.Rotated90)]
    [InlineData(TileOrientation.Default, TileOrientation.Rotated90, TileOrientation.Rotated90, TileOrientation.Rotated270)]
    [InlineData(TileOrientation.Count, TileOrientation.Count, TileOrientation.Count, TileOrientation.Default)] // a single wrap
    [InlineData(TileOrientation.Count, TileOrientation.Default, TileOrientation.Default, TileOrientation.Count)]
    public void Orientations_add_and_subtract_with_a_single_wrap(
        TileOrientation orientation, TileOrientation other, TileOrientation sum, TileOrientation difference) =>
        Assert.Equal((sum, difference), (orientation.AddOrientation(other), orientation.SubtractOrientation(other)));

    [Fact]
    public void A_region_lists_each_tile_once_and_refuses_a_taken_cell()
    {
        var region = Region(2, 1);

        // Loading a region that already holds its tiles must not list them a second time.
        region.Load();
        Assert.False(region.AddTile(new(1, 0, 0), DataAsset.Create<TileModel>(tile => tile.Name = "Late")));

        // The refusal is also logged, with the names of both the newcomer and the tile that holds
        // the cell.
        ExpectError("Tile \"Late\" and Tile \"Tile_1_0_0\"");
        Assert.Equal(["Tile_0_0_0", "Tile_1_0_0"], region.Tiles.Select(tile => tile.Name));
        Assert.True(region.EraseTile(new(0, 0, 0)));
        Assert.False(region.EraseTile(new(0, 0, 0)));
        // A default quaternion is all zeros and no valid rotation, so the region has to give back
        // the identity for it.
        region.Rotation = default;
        Assert.Equal(Quaternion.Identity, region.Rotation);
    }

    [Fact]
    public void A_collection_keeps_copies_relative_to_its_first_tile()
    {
        var region = Region(3, 1, decorator: "Banner");
        var collection = DataAsset.Create<TileCollectionModel>();

        bool Add(int x) => collection.AddTile(new(x, 0, 0), region.Tiles[x], archetypeOnly: x == 2);

        // The first tile added, at x = 1, becomes the origin, so the one at x = 2 is stored at 1.
        // Adding x = 1 again is refused because its place is taken.
        Assert.Equal([true, true, false], [Add(1), Add(2), Add(1)]);
        Assert.Equal(
            [("Tile_1_0_0_C", 0, true), ("Tile_2_0_0_C", 1, false)],
            collection.Tiles.Select(tile => (tile.Name, tile.Position.X, tile.HasDecorator)));
        // Only the copy lost its decorator to archetypeOnly; the region's own tile keeps it.
        Assert.True(region.Tiles[2].HasDecorator);
    }

    [Theory]
    [InlineData("Assets/Cave/Regions/Cave", "Assets/Cave/Regions/")]
    [InlineData("/Cave/Regions/", "Assets/Cave/Regions/")]
    public void The_region_folder_loses_only_the_last_element(string path, string expected)
    {
        var settings = Assets.Load<TileEditor3DSettings>("Settings");

        settings.CurrentRegionFolder = path;

        Assert.Equal(expected, settings.CurrentRegionFolder);
    }
}
