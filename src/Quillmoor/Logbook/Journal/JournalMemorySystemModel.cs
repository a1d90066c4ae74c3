namespace Quillmoor.Logbook;

/// <summary>The journal's entries in story order. The first must be authored available.</summary>
public sealed class JournalMemorySystemModel : BaseDataModel
{
    [Stored] private List<JournalMemoryModel> _memoriesInOrder = [];

    public IReadOnlyList<JournalMemoryModel> MemoriesInOrder => _memoriesInOrder;
}
