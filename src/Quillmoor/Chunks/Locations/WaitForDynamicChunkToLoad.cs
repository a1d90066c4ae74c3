/*
 * On activation, or when restored from a save, the node completes at once if the location is
 * loaded; otherwise it listens for the change and completes then. Deactivation and cancelling both
 * end the listening.
 */
namespace Kestrel.Chunks;

/// <summary>Waits until a location is loaded, and starts its load if nothing has.</summary>
[OneLine("dynamicChunkLocationModel")]
public sealed class WaitForDynamicChunkToLoad : DynamicChunkNode
{
    private DynamicChunkLocationModel? _awaited;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        WaitForLocation();
    }

    public override void OnNodeLoaded() => WaitForLocation();

    public override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();
        StopListening();
    }

    public override void OnNodeCancelled()
    {
        base.OnNodeCancelled();
        StopListening();
    }

    private void WaitForLocation()
    {
        // Remembered so that StopListening unsubscribes from the very location subscribed to, even
        // if the shared variable points elsewhere by then.
        _awaited = Location;
        if (_awaited.IsChunkLoaded)
        {
            CompleteSelf();
            return;
        }

        // Subscribed before the request, so that a load which finishes at once is still heard.
        _awaited.OnIsChunkLoadedChanged += OnIsChunkLoadedChanged;
        if (!_awaited.ChunkIsLoading)
            Locations.RequestLoadChunk(_awaited);
    }

    private void OnIsChunkLoadedChanged(bool isLoaded)
    {
        if (isLoaded)
            CompleteSelf();
    }

    private void StopListening() => _awaited?.OnIsChunkLoadedChanged -= OnIsChunkLoadedChanged;
}
