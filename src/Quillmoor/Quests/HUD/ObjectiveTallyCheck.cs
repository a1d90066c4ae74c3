using Kestrel.Engine.Content;
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>
/// A counted objective's text shows its count through a global variable that only the counter setter's list keeps up to date, so an
/// objective that it does not list would show 0 for good. Each must be listed once, under its own variable and with its own count.
/// </summary>
internal sealed class ObjectiveTallyCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        var setters = content.All<GlobalLocalisationVariableSetter>().ToList();
        if (setters.Count == 0)
            return;

        var listed = setters.SelectMany(setter => setter.IntVariables).ToList();
        foreach (var quest in content.All<QuestModel>())
        {
            foreach (var objective in quest.Objectives.Where(objective => objective.Counter is not null))
            {
                var id = ObjectiveCounterView.VariableName(quest.Name, objective.Name);
                var records = listed.FindAll(record => record.Objective == objective);
                if (records.Count == 0)
                {
                    var counter = objective.Counter!.Name == $"{objective.Name}Count" ? $"{quest.Name}#{objective.Counter.Name}" : "its counter";
                    content.Report(quest, $"No counter setter lists {objective.Name}, so its text would show 0 for good. Add "
                        + $"{{ id: {id}, data: {counter}, quest: {quest.Name}, objective: {quest.Name}#{objective.Name}, "
                        + $"maxValue: {objective.CountNeeded} }} to the intVariables of the GlobalLocalisationVariableSetter.");
                }

                foreach (var record in records.Where(record => record.ID != id || record.Data != objective.Counter
                    || record.Quest != quest || record.MaxValue != objective.CountNeeded))
                    content.Report(quest, $"The counter setter lists {objective.Name} as {record.ID} up to {record.MaxValue}, but its text "
                        + $"reads {id} and it counts {objective.Counter!.Name} up to {objective.CountNeeded}.");
            }
        }
    }
}
