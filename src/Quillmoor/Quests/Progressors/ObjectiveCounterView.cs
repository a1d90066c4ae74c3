using Kestrel.Engine.Content;
using Quillmoor.Player;

namespace Quillmoor.Quests;

/// <summary>Moves a quest on when its current objective has reached its count.</summary>
public sealed class ObjectiveCounterView : Behaviour
{
    private List<IntegerDataModel> _counters = [];

    /// <summary>Every objective of the game that has a counter.</summary>
    public static IEnumerable<(QuestModel Quest, ObjectiveModel Objective)> CountedObjectives =>
        from quest in Assets.LoadAll<QuestModel>()
        from objective in quest.Objectives
        where objective.Counter is not null
        select (quest, objective);

    /// <summary>The global variable through which an objective's text shows its count.</summary>
    public static string VariableName(string questName, string objectiveName) => $"{questName}_{objectiveName}";

    protected override void OnEnable()
    {
        _counters = [.. CountedObjectives.Select(counted => counted.Objective.Counter!).Distinct()];
        _counters.ForEach(counter => counter.ValueChanged += OnCountChanged);
    }

    protected override void OnDisable() => _counters.ForEach(counter => counter.ValueChanged -= OnCountChanged);

    private static void OnCountChanged(int count)
    {
        var quests = BriskServiceLocator.Get<PlayerService>().CurrentPlayer.QuestSystem;
        var ready = quests.ActiveQuests.Where(quest => quest.CurrentObjectives.Any(objective => objective.HasReachedCount)).ToList();
        ready.ForEach(new QuestSystemController(quests).AdvanceQuest);
    }
}
