/*
 * Checks that save requests made while a hotspot's graph runs are held back and merged into one
 * write once it ends.
 */
using Quillmoor.Tests.Players;

namespace Quillmoor.Tests.WorldFlow;

public sealed class HotspotSavingTests : YardTest
{
    [Fact]
    public void Requests_during_a_hotspot_graph_give_one_write_afterwards()
    {
        EnterYard(
            "Notice: { use: Spots/Hotspot, graph: Yard/Read, position: [1, 0, 1.5] }",
            "Read: { nodes: [DelayNode: 0.1, RequestSaveGameNode, DelayNode: 0.4, RequestSaveGameNode, DelayNode: 0.5] }");
        // Saves caused by entering must finish first, or they would recreate the deleted file and
        // be counted.
        RunUntil(() => !Saves.IsSaveRequestedOrInProgress());
        File.Delete(SaveFilePath);
        var saves = 0;
        SaveModel.OnSaveInProgressChanged += isSaving => saves += isSaving ? 1 : 0;

        Interact();
        // The requests come at 0.1 and 0.5 seconds and the graph ends at 1.0, so at 0.8 both are
        // made and still waiting.
        RunSeconds(0.8);
        Assert.Equal((true, false), (SaveModel.IsSaveRequested, File.Exists(SaveFilePath)));

        RunSeconds(2);
        Assert.Equal((1, true), (saves, File.Exists(SaveFilePath)));
    }
}
