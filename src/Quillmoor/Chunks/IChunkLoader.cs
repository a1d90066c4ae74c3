namespace Kestrel.Chunks;

/// <summary>Brings one chunk's content into the world and takes it out again. Unloading nothing is harmless.</summary>
public interface IChunkLoader
{
    /// <param name="completionNotification">Called with true once the content is in place.</param>
    Task Load(Action<bool> completionNotification);

    Task Unload();
}

/// <summary>The loader of a chunk with nothing in it.</summary>
public sealed class EmptyChunkLoader : IChunkLoader
{
    public Task Load(Action<bool> completionNotification)
    {
        completionNotification(true);
        return Task.CompletedTask;
    }

    public Task Unload() => Task.CompletedTask;
}
