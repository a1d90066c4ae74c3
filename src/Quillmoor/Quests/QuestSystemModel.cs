using Quillmoor.Regions;

namespace Quillmoor.Quests;

/// <summary>The quests that the player has taken on.</summary>
public sealed class QuestSystemModel : BaseDataModel
{
    [Stored, JsonProperty] private ReactiveList<QuestModel> _activeQuests = [];
    [Stored] private List<RegionModel> _regionModelsInOrder = [];

    public ReactiveList<QuestModel> ActiveQuests => _activeQuests;

    /// <summary>The order in which the quest log lists regions.</summary>
    public IReadOnlyList<RegionModel> RegionModelsInOrder => _regionModelsInOrder;

    public override void ResetAfterPlayInEditor() => _activeQuests.Clear();
}
