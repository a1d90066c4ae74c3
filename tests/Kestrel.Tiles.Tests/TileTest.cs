/*
 * Sets up the content that the tile tests share and offers two factories for it. The constructor
 * registers the project settings, templates and assets before a test body runs, and Tile and
 * Region then look archetypes and decorators up by name. Renaming an entry here therefore breaks
 * tests that load it or compare its name.
 */
using Kestrel.Engine.Content;
using TileEditor3D;

namespace Kestrel.Tiles.Tests;

/// <summary>A handful of archetypes and decorators, and regions made of them.</summary>
public abstract class TileTest : EngineTest
{
    protected TileTest()
    {
        AddContent("project.yaml", "{ layers: [Default, Fence], tags: [MainCamera] }");
        AddContent("Parts.templates.yaml", """
            Cube: { MeshRenderer: {}, BoxCollider: {} }
            Carved: { MeshRenderer: {}, SphereCollider: {} }
            Flag: { MeshRenderer: {}, children: { Tip: { position: [0.1, 0, 0.4] } } }
            """);
        AddContent("Kit.assets.yaml", """
            Settings: { TileEditor3DSettings: { defaultAutoGenCollisionLayer: Fence } }
            Block: { TileArchetype: { template: Cube, canBeRotatedByDecorator: true, allowFlipAxisByDecorator: X } }
            Variant: { TileArchetype: { template: Carved, baseArchetype: Block } }
            Wall: { TileArchetype: { template: Cube, unwalkable: true } }
            Solid: { TileArchetype: { usesSingleTileBoxCollider: true } }
            Slab: { TileArchetype: { template: Cube, usesSingleTileHalfBoxCollider: true } }
            Banner: { TileDecorator: { template: Flag, supportedArchetypes: [Block] } }
            """);
    }

    protected static TileModel Tile(string archetype = "Block", string? decorator = null) => DataAsset.Create<TileModel>(tile =>
    {
        tile.Archetype = Assets.Load<TileArchetype>(archetype);
        tile.Decorator = decorator is null ? null : Assets.Load<TileDecorator>(decorator);
    });

    protected static TileRegionModel Region(int width, int depth, string archetype = "Block", string? decorator = null)
    {
        var region = DataAsset.Create<TileRegionModel>();
        // Cells are filled row by row along x, so a tile's index is x + z * width; with a width of
        // 20, cell 41 lies at (1, 0, 2). Each cell gets its own model.
        for (var cell = 0; cell < width * depth; cell++)
            region.AddTile(new(cell % width, 0, cell / width), Tile(archetype, decorator));
        return region;
    }
}
