/*
 * Fixes the text of event names and parameter keys as compile-time constants, in one group for
 * events and one for their parameters. The nodes that log events take their names from stored text
 * instead, so a change to a constant here does not reach a name typed into a graph.
 */
namespace Quillmoor.Analytics;

/// <summary>The names under which events and their parameters are recorded. Whoever reads the records relies on them.</summary>
public static class AnalyticsConsts
{
    public static class EventNameConsts
    {
        /// <summary>
        /// The quoted text is what gets recorded. Renaming an identifier is harmless to the
        /// records, but changing its text splits one event's history under two names.
        /// </summary>
        public const string CreditsComplete = "CreditsComplete";
        public const string LogbookOpened = "LogbookOpened";
        public const string NewGameStarted = "NewGameStarted";
        public const string QuestComplete = "QuestComplete";
        public const string ObjectiveComplete = "ObjectiveComplete";
        public const string DropletsCollected = "DropletsCollected";
        public const string RegionEntered = "RegionEntered";
        public const string MemoryComplete = "MemoryComplete";
        public const string ActionGraphComplete = "ActionGraphComplete";
        public const string SettingChanged = "SettingChanged";
        public const string ReturnToMenu = "ReturnToMenu";
        public const string FTUEOptionSelected = "FTUEOptionSelected";
        public const string GameComplete = "GameComplete";
    }

    public static class ParameterConsts
    {
        public const string QuestID = "QuestID";
        public const string QuestType = "QuestType";
        public const string RegionID = "RegionID";
        public const string AreaID = "AreaID";
        public const string DropletAmount = "DropletAmount";
        public const string GraphID = "GraphID";
        public const string GraphType = "GraphType";
        public const string SettingID = "SettingID";
        public const string MemoryID = "MemoryID";
        /// <summary>
        /// The value keys are separate for each type, matching the bool, int, float and string
        /// parameter classes, so one key need not hold mixed types.
        /// </summary>
        public const string BooleanSettingValue = "BooleanSettingValue";
        public const string IntegerSettingValue = "IntegerSettingValue";
        public const string FloatSettingValue = "FloatSettingValue";
        public const string StringSettingValue = "StringSettingValue";
        public const string ObjectiveID = "ObjectiveID";
    }
}
