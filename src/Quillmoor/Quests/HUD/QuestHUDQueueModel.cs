namespace Quillmoor.Quests;

/// <summary>The objectives that wait to be announced, oldest first.</summary>
public sealed class QuestHUDQueueModel : BaseDataModel
{
    [JsonProperty] private List<QuestHUDQueueItem> _items = [];
    [Stored] private List<QuestModel.QuestType> _acceptableQuestTypes = [QuestModel.QuestType.Primary];

    private QuestHUDQueueItem? _currentItem;

    public enum QueueItemType
    {
        New,
        Regular,
        Completed,
    }

    public event Action<QuestHUDQueueItem?>? OnCurrentItemChanged;

    /// <summary>The current item stays at the front until it has been displayed.</summary>
    public List<QuestHUDQueueItem> Items => _items;

    public IReadOnlyList<QuestModel.QuestType> AcceptableQuestTypes => _acceptableQuestTypes;

    public QuestHUDQueueItem? CurrentItem
    {
        get => _currentItem;
        set => Change.Set(ref _currentItem, value, OnCurrentItemChanged);
    }

    /// <summary>Loaded items wait until something new is queued.</summary>
    public override void AfterLoad()
    {
        base.AfterLoad();
        _currentItem = null;
    }

    public override void ResetAfterPlayInEditor()
    {
        _items.Clear();
        _currentItem = null;
    }

    /// <summary>One announcement. Two of the same objective are still two.</summary>
    public sealed class QuestHUDQueueItem(QueueItemType type, ObjectiveModel objective)
    {
        [JsonProperty] public QueueItemType type = type;
        [JsonProperty] public ObjectiveModel objective = objective;
    }
}
