/*
 * While enabled, it reacts to each addition to the model's list by taking the last entry and
 * awaiting its load through the controller. When a load ends, even by throwing, the next attempt
 * starts, so the list drains without further additions.
 */
namespace Kestrel.Chunks;

/// <summary>Works off the queue of dynamic locations one at a time, newest first.</summary>
public sealed class DynamicChunkLocationSystemView : Behaviour
{
    [Stored] private DynamicChunkLocationSystemModel _dynamicChunkLocationSystemModel = null!;

    private bool _isLoadingChunk;

    private ReactiveList<DynamicChunkLocationModel> Queue => _dynamicChunkLocationSystemModel.ChunksToLoad;
    private DynamicChunkLocationSystemController Controller => field ??= new(_dynamicChunkLocationSystemModel);

    protected override void OnEnable() => Queue.ItemAdded += OnQueued;

    protected override void OnDisable() => Queue.ItemAdded -= OnQueued;

    private void OnQueued(DynamicChunkLocationModel location) => TryLoadNext().Forget();

    private async Task TryLoadNext()
    {
        if (_isLoadingChunk || Queue.Count == 0)
            return;

        _isLoadingChunk = true;
        // Taken off before the await, so later additions cannot shift it. With A and B waiting, B
        // loads first; if C arrives meanwhile, C goes before A.
        var location = Queue[^1];
        Queue.RemoveAt(Queue.Count - 1);
        try
        {
            await Controller.LoadChunk(location);
        }
        finally
        {
            _isLoadingChunk = false;
            TryLoadNext().Forget();
        }
    }
}
