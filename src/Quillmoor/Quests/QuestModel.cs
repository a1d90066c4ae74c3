using Kestrel.Engine.Localization;
using Quillmoor.Regions;

namespace Quillmoor.Quests;

/// <summary>Something for the player to do. Graphs decide when it starts and which objectives are its current steps.</summary>
public sealed class QuestModel : BaseDataModel
{
    [Stored] private RegionModel? _region;
    [Stored] private LocalizedString _title = new();
    [Stored] private QuestType _questType;
    [Stored] private List<ObjectiveModel> _objectives = [];
    [Stored, JsonProperty] private bool _isComplete;
    [Stored, JsonProperty] private ReactiveList<ObjectiveModel> _currentObjectives = [];

    public enum QuestType
    {
        Primary = 0,
        Secondary = 1,
        Tertiary = 2,
    }

    public event Action<LocalizedString>? OnTitleChanged;
    public event Action<bool>? OnIsCompleteChanged;

    public RegionModel? Region => _region;

    public LocalizedString Title
    {
        get => _title;
        set => Change.Set(ref _title, value, OnTitleChanged);
    }

    public QuestType Quest_Type => _questType;

    public IReadOnlyList<ObjectiveModel> Objectives => _objectives;

    public bool IsComplete
    {
        get => _isComplete;
        set => Change.Set(ref _isComplete, value, OnIsCompleteChanged);
    }

    /// <summary>In the order of activation. A completed objective stays until it is deactivated.</summary>
    public ReactiveList<ObjectiveModel> CurrentObjectives => _currentObjectives;

    public override void ResetAfterPlayInEditor()
    {
        _currentObjectives.Clear();
        _isComplete = false;
    }
}

public sealed class SharedQuestModel : SharedVariable<QuestModel>;
