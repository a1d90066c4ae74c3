namespace Quillmoor.Logbook;

/// <summary>Opens up the journal as the story goes on.</summary>
public sealed class JournalMemorySystemController(JournalMemorySystemModel model)
{
    /// <summary>Makes available every entry that follows a completed memory.</summary>
    public void UpdateMemories()
    {
        foreach (var (previous, entry) in model.MemoriesInOrder.Zip(model.MemoriesInOrder.Skip(1)))
        {
            // The story begins the last memory at the summit: offered here, the ending could be played before the climb.
            if (previous.MemoryModel is { IsComplete: true } && !entry.IsBegunByStory)
                entry.IsMemoryAvailable = true;
        }
    }
}
