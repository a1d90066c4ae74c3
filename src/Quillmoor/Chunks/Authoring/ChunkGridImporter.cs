/*
 * Reads the levels, has ChunkPlan work out the chunks and the neighbours that each one loads, and
 * turns each plan into a ChunkModel sub-asset. The models are linked through ChunksToLoad and then
 * handed to the collection, whose Cover stores them with the grid's origin and cell width.
 * ChunkLoadingController later loads and releases chunks by those lists.
 */
using Kestrel.Engine.Content;
using TileEditor3D.Levels;

namespace Kestrel.Chunks;

/// <summary>Makes the world's grid from a list of levels: a chunk "#Chunk_x_z" for each of their squares, with its set and loader.</summary>
internal sealed class ChunkGridImporter : Importer<ChunkCollectionModel>
{
    private const float DefaultReach = 2.9f;

    public override string Extension => ".chunks.yaml";

    protected override ChunkCollectionModel Import(ImportContext context)
    {
        var (node, reader) = (context.Node, context.Reader);
        node.AllowOnly("levels", "reach", "ahead");
        var collection = context.Create<ChunkCollectionModel>();
        var levels = reader.Read<List<TileLevel>>(node.Require("levels"));
        var plans = ChunkPlan.For(levels, reader.Read(node, "reach", DefaultReach), reader.Read(node, "ahead", Vector2.Zero));
        collection.Levels = levels;

        // Every model exists before the first is linked, since a neighbour may come later in the
        // plans. A neighbour without a plan of its own fails the import on the lookup.
        var models = plans.ToDictionary(plan => plan.Chunk, plan => CreateModel(context, plan.Chunk));
        foreach (var (chunk, neighbours) in plans)
            models[chunk].ChunksToLoad = [.. neighbours.Select(neighbour => models[neighbour])];

        collection.Cover([.. models.Values], LevelChunk.GridOrigin, LevelChunk.Width);
        return collection;
    }

    private static ChunkModel CreateModel(ImportContext context, LevelChunk chunk)
    {
        var model = context.CreateSubAsset<ChunkModel>(chunk.Template.Name);
        (model.X, model.Y) = chunk.Index;
        (model.BottomLeft, model.TopRight) = (chunk.Bounds.Min, chunk.Bounds.Max);
        model.AddressableGroup = ChunkifierSettings.AddressableGroupName;
        model.ChunkLoader = new TemplateChunkLoader { AddressableAssetEntryAddress = chunk.Template.Address };
        return model;
    }
}
