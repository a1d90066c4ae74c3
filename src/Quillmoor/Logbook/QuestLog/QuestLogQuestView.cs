/*
 * Shows one quest and keeps a child view for each of its current objectives. Setting the quest
 * while enabled, or enabling the view, leads to Follow, which subscribes to the objective list and
 * rebuilds everything through Refresh. Later additions and removals change single child views.
 * Disabling destroys the children and unsubscribes, so enabling again starts from nothing.
 */
using Kestrel.Engine.UI;
using Kestrel.Localization;
using Quillmoor.Quests;
using Quillmoor.UI.ContentSize;

namespace Quillmoor.Logbook;

/// <summary>One quest in the log: its title, its region's icon and its current objectives.</summary>
public sealed class QuestLogQuestView : Behaviour
{
    private readonly List<QuestLogObjectiveView> _views = [];

    [Stored] private ComplexContentSizeHierarchyModel _contentSizeHierarchyModel = null!;
    [Stored] private LocalizedStringDisplay _questTitleDisplay = null!;
    [Stored] private Image _regionImage = null!;
    [Stored] private RectTransform _objectivesParent = null!;
    [Stored] private QuestLogObjectiveView _objectiveViewTemplate = null!;
    private QuestModel? _questModel;
    /// <summary>
    /// Set by Refresh and used up by the next OnLateUpdate, so several refreshes before then ask
    /// for one rebuild.
    /// </summary>
    private bool _refreshLayout;

    public QuestModel? QuestModel
    {
        get => _questModel;
        set
        {
            if (value == _questModel)
                return;

            RemoveListeners();
            _questModel = value;
            // An inactive view only stores the quest, and OnEnable follows it later. Subscribing
            // here as well would double the handlers, and each new objective would then get two
            // views.
            if (IsActiveAndEnabled)
                Follow();
        }
    }

    private ComplexContentSizeHierarchyController Hierarchy => field ??= new(_contentSizeHierarchyModel);

    public void Refresh()
    {
        // Comes before the null test, so that a view whose quest is set to null still loses the
        // old quest's objectives.
        ClearAllObjectives();
        if (_questModel is null)
            return;

        _questTitleDisplay.StringReference = _questModel.Title;
        // A quest without a region clears the sprite, so the icon of an earlier quest does not
        // stay behind.
        _regionImage.Sprite = _questModel.Region?.RegionIcon;
        foreach (var objective in _questModel.CurrentObjectives)
            AddObjective(objective);

        _refreshLayout = true;
    }

    public void AddObjective(ObjectiveModel objective)
    {
        var view = Instantiate(_objectiveViewTemplate, _objectivesParent);
        // The child is matched by this reference when RemoveObjective looks for it, so it must be
        // set for the objective to be removable.
        view.Objective = objective;
        _views.Add(view);
    }

    public void RemoveObjective(ObjectiveModel objective)
    {
        if (_views.Find(view => view.Objective == objective) is not { } shown)
            return;

        Destroy(shown.SceneObject);
        _views.Remove(shown);
    }

    public void ClearAllObjectives()
    {
        foreach (var view in _views)
            Destroy(view.SceneObject);

        _views.Clear();
        // Marked even when there was nothing to destroy. Refresh relies on this call, as it does
        // not mark the hierarchy itself.
        Hierarchy.MarkForRefreshHierarchy();
    }

    protected override void OnEnable() => Follow();

    protected override void OnDisable()
    {
        ClearAllObjectives();
        RemoveListeners();
    }

    protected override void OnLateUpdate()
    {
        // Left until the late update so that the rebuild is requested after Refresh has added its
        // objective views.
        if (_refreshLayout)
            UILayout.MarkForRebuild(Transform as RectTransform);

        _refreshLayout = false;
    }

    private void Follow()
    {
        _questModel?.CurrentObjectives.ItemAdded += AddObjective;
        _questModel?.CurrentObjectives.ItemRemoved += RemoveObjective;
        _questModel?.CurrentObjectives.ListCleared += ClearAllObjectives;
        Refresh();
    }

    private void RemoveListeners()
    {
        _questModel?.CurrentObjectives.ItemAdded -= AddObjective;
        _questModel?.CurrentObjectives.ItemRemoved -= RemoveObjective;
        _questModel?.CurrentObjectives.ListCleared -= ClearAllObjectives;
    }
}
