using Kestrel.SettingsToolkit;

namespace Quillmoor.Logbook;

/// <summary>The logbook's page of quests. Its scroll bar holds the selection, so that keys and pads scroll the list.</summary>
public sealed class QuestLogPageView : LogbookPageView
{
    [Stored] private SceneObject _secondaryScrollBar = null!;

    public override void ReselectLastNavigation() => InitialSelectionEventData.Select(_secondaryScrollBar);

    public override void CacheLastNavigation() { }
}
