/*
 * Builds the game's analytics events and hands them to the shared client. The typed methods pick
 * an event name and wrap their arguments as parameters, then meet in the LogEvent overload that
 * takes a list, which makes the record and, with debugging on, logs and flushes it. Events without
 * parameters go through the shorter LogEvent. The lookup methods turn settings and flags into the
 * IDs listed in the model. Nothing but the model is kept between calls, so separate instances on
 * one model behave alike.
 */
using Kestrel.SettingsToolkit;
using Quillmoor.Memories;
using Quillmoor.Quests;
using static Quillmoor.Analytics.AnalyticsConsts.EventNameConsts;
using static Quillmoor.Analytics.AnalyticsConsts.ParameterConsts;

namespace Quillmoor.Analytics;

/// <summary>Turns what happens in the game into events. Whether they are kept is up to the client, which follows the consent.</summary>
public sealed class AnalyticsServiceController(AnalyticsServiceModel model)
{
    public static AnalyticsServiceController ForService() => new(BriskServiceLocator.Get<AnalyticsServiceModel>());

    public void LogQuestComplete(QuestModel quest) => LogEvent(QuestComplete, Describe(quest));

    /// <summary>
    /// The quest's name and type go along with the objective's name, so the event can be read
    /// without the quest's own event.
    /// </summary>
    public void LogObjectiveComplete(QuestModel quest, ObjectiveModel objective) =>
        LogEvent(ObjectiveComplete, [.. Describe(quest), new StringEventParam(ObjectiveID, objective.Name)]);

    /// <summary>
    /// Region and area come from separate sources at the moment of the call: the region the player
    /// model holds now, and the area whose toast was shown last. Either may be missing.
    /// </summary>
    public void LogDropletsCollected(int amount) =>
        LogEvent(DropletsCollected,
        [
            new IntEventParam(DropletAmount, amount),
            new StringEventParam(RegionID, model.Player.Region?.Name ?? ""),
            new StringEventParam(AreaID, model.AreaTitleZoneSystem.LastShownToast?.Name ?? ""),
        ]);

    public void LogRegionEntered(RegionModel region) => LogEvent(RegionEntered, [new StringEventParam(RegionID, region.Name)]);

    public void LogMemoryComplete(MemoryModel memory) => LogEvent(MemoryComplete, [new StringEventParam(MemoryID, memory.Name)]);

    public void LogActionGraphCompleted(ActionGraphModel graph, string tag) =>
        LogEvent(ActionGraphComplete, [new StringEventParam(GraphID, graph.Name), new StringEventParam(GraphType, tag)]);

    /// <summary>
    /// The overloads keep the value's type: each wraps it in the matching parameter class, under
    /// the name meant for that type, and leaves the setting's ID to LogSettingChanged.
    /// </summary>
    public void LogSettingChangedEvent(string id, bool value) => LogSettingChanged(id, new BoolEventParam(BooleanSettingValue, value));

    public void LogSettingChangedEvent(string id, int value) => LogSettingChanged(id, new IntEventParam(IntegerSettingValue, value));

    public void LogSettingChangedEvent(string id, float value) => LogSettingChanged(id, new FloatEventParam(FloatSettingValue, value));

    public void LogSettingChangedEvent(string id, string value) => LogSettingChanged(id, new StringEventParam(StringSettingValue, value));

    public void LogFTUEOptionSelectedEvent(ISingleVariableDataModel? setting)
    {
        switch (setting)
        {
            case BoolRelationalSetting choice:
                // An entry must match both the setting and its present value, because each answer
                // has an ID of its own. The entries are structs, so an index of -1 shows a miss
                // where Find would return a blank entry.
                var answer = model.BooleanValueLookup.FindIndex(entry => entry.Boolean == choice && entry.Value == choice.Value);
                if (answer >= 0)
                    LogFTUEOption(model.BooleanValueLookup[answer].Id);
                else
                    Log.Error($"ANALYTICS: Unable to Log FTUE Selection event for {setting} as no entry found in the lookup table");
                break;
            // A plain flag needs no table entry: its value, "True" or "False", is sent as the ID.
            case BooleanSingleVariableDataModel flag:
                LogFTUEOption(flag.Value.ToString());
                break;
            // A null setting ends up here too.
            default:
                Log.Error($"ANALYTICS: Unable to Log FTUE Selection event for {setting} as it is not of type bool");
                break;
        }
    }

    public void LogEvent(string eventName)
    {
        AnalyticsService.Client.RecordEvent(new AnalyticsRecord(eventName, []));
        if (!model.EnableDebugging)
            return;

        AnalyticsService.Client.Flush();
        QuillmoorDebugLog.DebugLog($"ANALYTICS: {eventName} \n");
    }

    public void LogEvent(AnalyticsCustomEvent authored) =>
        LogEvent(authored.EventName, [.. authored.StringParams, .. authored.FloatParams, .. authored.IntParams, .. authored.BoolParams]);

    /// <summary>
    /// The other LogEvent overload for authored events also comes through here, with its parameters
    /// joined in the order text, float, int, bool.
    /// </summary>
    public void LogEvent(string eventName, IReadOnlyList<CustomEventParam> parameters)
    {
        var record = new AnalyticsRecord(eventName, []);
        foreach (var parameter in parameters)
        {
            // A parameter of any other kind is left out of the record, though the debug text still
            // shows its name.
            if (IsKnownKind(parameter))
                record.Parameters[parameter.ParamName] = ValueOf(parameter);
        }

        if (model.EnableDebugging)
            QuillmoorDebugLog.DebugLog($"ANALYTICS: {eventName} \n{string.Concat(parameters.Select(DebugLine))}");

        AnalyticsService.Client.RecordEvent(record);
        if (model.EnableDebugging)
            AnalyticsService.Client.Flush();
    }

    public bool GetIDFromBoolean(SingleVariableDataModel<bool> flag, out string id)
    {
        // With no match, Find returns a default entry whose ID is null, so the fallback keeps the
        // out value from being null.
        id = model.BooleanLookup.Find(entry => entry.Boolean == flag).ID ?? "";
        return id != "";
    }

    public string GetSettingID(DataAsset setting)
    {
        // The first entry for a setting wins. A setting that is not listed still gets an ID, its
        // asset name, so the caller can report it anyway.
        var index = model.SettingsLookup.FindIndex(entry => entry.Setting == setting);
        if (index >= 0)
            return model.SettingsLookup[index].SettingID;

        QuillmoorDebugLog.DebugLog(
            $"ANALYTICS: Unable to find {setting.Name} in the settings lookup so the name of the data model will be used as the ID");
        return setting.Name;
    }

    private static CustomEventParam[] Describe(QuestModel quest) =>
        [new StringEventParam(QuestID, quest.Name), new StringEventParam(QuestType, quest.Quest_Type.ToString())];

    private static bool IsKnownKind(CustomEventParam parameter) =>
        parameter is StringEventParam or BoolEventParam or IntEventParam or FloatEventParam;

    /// <summary>
    /// Floats are cut to two decimals through hundredths: 2.346 becomes 234.6, then 235, then 2.35.
    /// Math.Round takes an exact half to the even neighbour, so 0.125 becomes 12.5, then 12, then
    /// 0.12.
    /// </summary>
    private static object? ValueOf(CustomEventParam parameter) => parameter switch
    {
        StringEventParam text => text.ParamValue.Value,
        BoolEventParam flag => flag.ParamValue.Value,
        IntEventParam whole => whole.ParamValue.Value,
        FloatEventParam number => (float)(Math.Round(number.ParamValue.Value * 100d) / 100),
        _ => null,
    };

    /// <summary>
    /// Goes through ValueOf, so the text shows the rounded number that the record holds.
    /// </summary>
    private static string DebugLine(CustomEventParam parameter) => !IsKnownKind(parameter)
        ? $"{parameter.ParamName} = "
        : ValueOf(parameter) switch
        {
            float number => $"{parameter.ParamName} = {number:0.00} \n",
            var value => $"{parameter.ParamName} = {value} \n",
        };

    private void LogSettingChanged(string id, CustomEventParam value) =>
        LogEvent(SettingChanged, [new StringEventParam(SettingID, id), value]);

    private void LogFTUEOption(string id) => LogEvent(FTUEOptionSelected, [new StringEventParam(SettingID, id)]);
}
