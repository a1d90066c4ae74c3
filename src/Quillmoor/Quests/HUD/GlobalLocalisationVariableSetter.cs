using Kestrel.Engine.Localization;
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>A counter that texts show as "{global.ID}", and the objective to announce again when it changes.</summary>
public record struct LocalisationVariableData(
    string ID, IntegerDataModel Data, QuestModel Quest, ObjectiveModel Objective, int MaxValue)
{
    public string ID = ID;
    public IntegerDataModel Data = Data;
    public QuestModel Quest = Quest;
    public ObjectiveModel Objective = Objective;
    public int MaxValue = MaxValue;
}

/// <summary>Keeps the listed counters showing in texts.</summary>
public sealed class GlobalLocalisationVariableSetter : Behaviour
{
    private const string GlobalGroup = "global";

    private readonly Dictionary<LocalisationVariableData, Action<int>> _handlers = [];

#pragma warning disable CS0169 // Kept for authors. The counters always go to the global group.
    [Stored] private VariablesGroup? _variablesGroup;
#pragma warning restore CS0169
    [Stored] private QuestHUDQueueModel _questHUDQueueModel = null!;
    [Stored] private List<LocalisationVariableData> _intVariables = [];

    /// <summary>The counters it keeps showing, for the content check.</summary>
    internal IReadOnlyList<LocalisationVariableData> IntVariables => _intVariables;

    /// <summary>The integer variable of that name in the global group, which is made if need be.</summary>
    public static IntVariable Declare(string id)
    {
        var group = Localizer.GlobalVariables[GlobalGroup];
        if (!group.TryGetValue(id, out var held) || held is not IntVariable)
            group[id] = new IntVariable();

        return (IntVariable)group[id];
    }

    protected override void OnEnable()
    {
        foreach (var record in _intVariables)
        {
            record.Data.ValueChanged += _handlers[record] = _ => OnCountChanged(record);
            UpdateVariable(record);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (record, handler) in _handlers)
            record.Data.ValueChanged -= handler;

        _handlers.Clear();
    }

    // A counter that several objectives share runs on past the target of the earlier ones.
    private static void UpdateVariable(LocalisationVariableData record) => Declare(record.ID).Value =
        record.Data == record.Objective.Counter ? Math.Min(record.Data.Value, record.MaxValue) : record.Data.Value;

    private void OnCountChanged(LocalisationVariableData record)
    {
        UpdateVariable(record);
        var objective = record.Objective;
        var isUnderWay = !objective.IsComplete && record.Quest.CurrentObjectives.Contains(objective);

        // The text follows the counter, so one reminder in the queue does for a whole handful picked up at a run.
        var isWaiting = _questHUDQueueModel.CurrentItem is { } shown
            && _questHUDQueueModel.Items.Exists(item => item != shown && item.objective == objective);
        if (isUnderWay && record.Data.Value < record.MaxValue && !isWaiting)
            new QuestHUDQueueController(_questHUDQueueModel).RequestObjectiveShown(objective);
    }
}
