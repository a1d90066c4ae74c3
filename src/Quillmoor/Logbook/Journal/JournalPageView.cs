using Kestrel.SettingsToolkit;

namespace Quillmoor.Logbook;

/// <summary>The logbook's page of memories. It opens on the latest that is available.</summary>
public sealed class JournalPageView : LogbookPageView
{
    [Stored] private List<JournalMemoryView> _journalMemoryViews = [];

    public override void ReselectLastNavigation()
    {
        if (_journalMemoryViews.FindLast(view => view.JournalMemory is { IsMemoryAvailable: true }) is { } latest)
            InitialSelectionEventData.Select(latest.SceneObject);
    }

    public override void CacheLastNavigation() { }
}
