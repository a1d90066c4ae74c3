/*
 * Keeps one QuestLogQuestView for each listed quest and follows the player's active quests while
 * enabled. Refresh empties the list and rebuilds it in order, passing each quest to AddQuest,
 * which also answers the event for a quest that starts while the list is open. The views in _views
 * are created and destroyed here alone, and the empty note follows their count.
 */
using Quillmoor.Player;
using Quillmoor.Quests;
using Quillmoor.UI.ContentSize;

namespace Quillmoor.Logbook;

/// <summary>Lists the active quests of some types: those of the player's region first, then region by region.</summary>
public sealed class QuestLogQuestSystemView : Behaviour
{
    private readonly List<QuestLogQuestView> _views = [];

    [Stored] private ComplexContentSizeHierarchyModel _contentSizeHierarchyModel = null!;
    [Stored] private QuestLogQuestView _questViewTemplate = null!;
    [Stored] private List<QuestModel.QuestType> _questTypeToDisplay = [QuestModel.QuestType.Primary];

    /// <summary>Optional: shown in place of an empty list.</summary>
    [Stored] private SceneObject? _emptyNote;

    private PlayerModel PlayerModel => field ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer;
    private QuestSystemModel Quests => PlayerModel.QuestSystem;
    private ComplexContentSizeHierarchyController Hierarchy => field ??= new(_contentSizeHierarchyModel);

    public void Refresh()
    {
        ClearAll();
        // The player's region goes first. If that is B and the regions run A, B, C, the quests
        // come out as B, A, C, each region keeping the order of ActiveQuests. The Contains test
        // below keeps B's quests from being added again when the loop reaches B.
        var ordered = Quests.ActiveQuests.Where(quest => quest.Region == PlayerModel.WorldRegion && IsShown(quest)).ToList();
        foreach (var region in Quests.RegionModelsInOrder)
        {
            foreach (var quest in Quests.ActiveQuests)
            {
                if (quest.Region == region && IsShown(quest) && !ordered.Contains(quest))
                    ordered.Add(quest);
            }
        }

        ordered.ForEach(AddQuest);
    }

    public void AddQuest(QuestModel quest)
    {
        // Refresh has filtered already, but the ItemAdded event brings quests of any type. Such a
        // quest joins the end of _views and is sorted by region only at the next Refresh.
        if (!IsShown(quest))
            return;

        var view = Instantiate(_questViewTemplate, Transform);
        view.QuestModel = quest;
        _views.Add(view);
        Hierarchy.MarkForRefreshHierarchy();
        UpdateEmptyNote();
    }

    public void RemoveQuest(QuestModel quest)
    {
        // A quest of a type that is not displayed has no view, so its removal ends here.
        if (_views.Find(view => view.QuestModel == quest) is not { } shown)
            return;

        Destroy(shown.SceneObject);
        _views.Remove(shown);
        UpdateEmptyNote();
    }

    public void ClearAll()
    {
        foreach (var view in _views)
            Destroy(view.SceneObject);

        _views.Clear();
        Hierarchy.MarkForRefreshHierarchy();
        UpdateEmptyNote();
    }

    protected override void OnEnable()
    {
        Quests.ActiveQuests.ItemAdded += AddQuest;
        Quests.ActiveQuests.ItemRemoved += RemoveQuest;
        Quests.ActiveQuests.ListCleared += ClearAll;
        Refresh();
    }

    protected override void OnDisable()
    {
        // The views go whether or not the services still exist; only the unsubscribing, which goes
        // through the player's quest system, depends on them.
        ClearAll();
        if (!BriskServiceLocator.HasInstance)
            return;

        Quests.ActiveQuests.ItemAdded -= AddQuest;
        Quests.ActiveQuests.ItemRemoved -= RemoveQuest;
        Quests.ActiveQuests.ListCleared -= ClearAll;
    }

    private bool IsShown(QuestModel quest) => _questTypeToDisplay.Contains(quest.Quest_Type);

    private void UpdateEmptyNote()
    {
        // Counts views rather than active quests, so the note also appears when the active quests
        // are all of other types.
        if (_emptyNote.IsAlive())
            _emptyNote.SetActive(_views.Count == 0);
    }
}
