/*
 * Checks that ground chunks come and go as the player walks along a level. A strip of 40 tiles, a
 * chunk grid with a reach of 1 and the three views are set up around a tagged player, and the
 * roots of the mesh renderers tell which chunks exist.
 */
using Kestrel.Chunks;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Tests.Chunks;

public sealed class LevelStreamingTests : EngineTest
{
    [Fact]
    public void The_ground_of_a_level_comes_and_goes_around_the_player()
    {
        UseGameContent();
        AddContent("Trial/Strip.level.yaml", $"{{ kit: Tiles/Kit, surround: 0, map: '{new string('.', 40)}' }}");
        AddContent("Trial/Grid.chunks.yaml", "{ levels: [Trial/Strip], reach: 1 }");
        AddContent("Trial/Streaming.asset.yaml", "ChunkLoadingModel: { chunkCollectionModel: Trial/Grid }");
        SpawnTemplate("""
            LevelView: { level: Trial/Strip, streamed: true }
            ChunkLoadingView: { chunkLoadingModel: Trial/Streaming, chunkCollectionModel: Trial/Grid }
            ChunkGridView: { chunkLoadingModel: Trial/Streaming }
            """);
        var player = SpawnTemplate("{ tag: Player, position: [0, 1.3, 0], CapsuleController: { radius: 0.3, height: 1.5 } }");
        // Nine characters keep the Chunk_x_y part for single digits. Duplicates stay in, so a
        // chunk drawn twice would fail the comparison.
        static string[] Shown() => [.. World.FindAll<MeshRenderer>().Select(ground => ground.Transform.Root.Name[..9]).Order()];

        RunSeconds(1);
        Assert.Equal(["Chunk_0_0", "Chunk_1_0"], Shown());

        // 280 strides of 0.1 cover 28 units, which leads into chunk 3: its neighbours 2 and 4 are
        // in reach, while 0 and 1 must be gone.
        for (var stride = 0; stride < 280; stride++)
        {
            player.GetComponent<CapsuleController>()!.Move(new Vector3(0.1f, -0.3f, 0));
            RunFrames();
        }

        Assert.Equal(["Chunk_2_0", "Chunk_3_0", "Chunk_4_0"], Shown());
    }
}
