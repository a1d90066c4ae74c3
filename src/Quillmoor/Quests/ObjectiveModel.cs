using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Quests;

/// <summary>One step of a quest.</summary>
public sealed class ObjectiveModel : BaseDataModel
{
    [Stored] private LocalizedString _objectiveText = new();
    [Stored] private QuestModel.QuestType _objectiveType;
    [Stored] private Sprite? _objectiveIcon;
    [Stored] private IntegerDataModel? _counter;
    [Stored] private int _countNeeded;
    [Stored] private int _dropletReward;
    [Stored, JsonProperty] private bool _isComplete;
    [Stored, JsonProperty] private bool _hasBeenSeenInQuestLog;

    public event Action<LocalizedString>? OnObjectiveTextChanged;
    public event Action<ObjectiveModel, bool>? OnIsCompleteChanged;
    public event Action<bool>? OnHasBeenSeenInQuestLogChanged;

    public LocalizedString ObjectiveText
    {
        get => _objectiveText;
        set => Change.Set(ref _objectiveText, value, OnObjectiveTextChanged);
    }

    /// <summary>Decides whether the HUD announces it. It need not be the type of its quest.</summary>
    public QuestModel.QuestType ObjectiveType => _objectiveType;

    public Sprite? ObjectiveIcon => _objectiveIcon;

    /// <summary>For an objective that asks for so many of something: how many there are so far.</summary>
    public IntegerDataModel? Counter => _counter;

    public int CountNeeded => _countNeeded;

    public bool HasReachedCount => _counter is not null && _counter.Value >= _countNeeded;

    /// <summary>The droplets that a script pays when it finishes this objective.</summary>
    public int DropletReward => _dropletReward;

    public bool IsComplete
    {
        get => _isComplete;
        set => Change.Set(this, ref _isComplete, value, OnIsCompleteChanged);
    }

    public bool HasBeenSeenInQuestLog
    {
        get => _hasBeenSeenInQuestLog;
        set => Change.Set(ref _hasBeenSeenInQuestLog, value, OnHasBeenSeenInQuestLogChanged);
    }

    public override void ResetAfterPlayInEditor() => _isComplete = _hasBeenSeenInQuestLog = false;
}

public sealed class SharedObjectiveModel : SharedVariable<ObjectiveModel>;
