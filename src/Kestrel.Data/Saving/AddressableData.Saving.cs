using Newtonsoft.Json;

namespace Kestrel.AddressableData;

public static partial class AddressableData
{
    private const string _baseFolder = "GameSaves";
    private const string _defaultProfileID = "DefaultProfile";
    private const string DefaultSaveTargetFolder = "Save0";
    private const double SettingsFrameBudget = 1.0;

    // A save spread over frames must not see a load, or another save, half done.
    private static TaskQueue _savesAndLoads = new();
    private static int _disableSavingRequests;

    /// <summary>Raised with the label before anything is written: the moment to copy scene state into models.</summary>
    public static event Action<string>? OnSaveStarted;

    /// <summary>Raised with the label when a save is over, also when it was refused.</summary>
    public static event Action<string>? OnSaveFinished;

    public static string SaveTargetFolder { get; set; } = DefaultSaveTargetFolder;
    public static string DefaultProfileID => _defaultProfileID;
    public static string SaveFolder => $"{App.DataFolder}/{_baseFolder}/{SaveTargetFolder}/";
    public static bool SavingEnabled => _disableSavingRequests < 1;

    /// <summary>A fresh set of the options with which nodes are written.</summary>
    public static JsonSerializerSettings JsonSerializerSettings => SaveJson.AssetNodes();

    public static string GetFilenameForProfileID(string profileID) => $"{profileID}.json";

    /// <summary>False adds a request to write nothing, true takes one back.</summary>
    public static void ToggleSavingEnabled(bool enabled) =>
        _disableSavingRequests = Math.Max(0, _disableSavingRequests + (enabled ? -1 : 1));

    /// <param name="frameBudget">Seconds of work per frame. With 0 the text is built in one go.</param>
    /// <returns>Whether the file was written.</returns>
    public static Task<bool> SaveGameData(string saveProfileID, string timestamp, double frameBudget) =>
        Save(AddressableLabelLookup.GameDataLabel, timestamp, saveRuntimeData: true, frameBudget,
            text => Storage.SaveGame(text, GameFilePath(saveProfileID)));

    /// <returns>Whether the file was written.</returns>
    public static Task<bool> SaveSettings(string timestamp) =>
        Save(AddressableLabelLookup.SettingsLabel, timestamp, saveRuntimeData: false, SettingsFrameBudget,
            text => Storage.SaveSettings(text));

    /// <returns>The save text of a label's tree, or the empty text when saving is refused.</returns>
    public static Task<string> SerialiseData(string timestamp, string addressableLabel, bool saveRuntimeData, double frameBudget) =>
        _savesAndLoads.Run(() => BuildSaveText(timestamp, addressableLabel, saveRuntimeData, frameBudget));

    private static string GameFilePath(string saveProfileID) => SaveFolder + GetFilenameForProfileID(saveProfileID);

    private static Task<bool> Save(
        string labelName, string timestamp, bool saveRuntimeData, double frameBudget, Func<string, Task<bool>> write) =>
        _savesAndLoads.Run(async () =>
        {
            if (FindLabel(labelName) is not { } label)
            {
                Log.Warning($"No addressable label found for label: {labelName}");
                return false;
            }

            OnSaveStarted?.Invoke(label);
            try
            {
                var text = await BuildSaveText(timestamp, label, saveRuntimeData, frameBudget);
                return text.Length > 0 && await write(text);
            }
            finally
            {
                OnSaveFinished?.Invoke(label);
            }
        });

    private static async Task<string> BuildSaveText(string timestamp, string label, bool saveRuntimeData, double frameBudget)
    {
        if (!IsInit)
        {
            Log.Error("Error: Tried to save before initialising Addressable Data");
            return "";
        }

        if (!SavingEnabled)
        {
            Log.Info($"Tried to save while saving was disabled. Active Disable Requests:{_disableSavingRequests}");
            return "";
        }

        if (!_addressableLabelRoots.TryGetValue(label, out var tree))
        {
            Log.Info($"No folder root found for addressable label: {label}");
            return "";
        }

        return await new SaveWriter(saveRuntimeData ? RuntimeSaveDataCache.Instance : null, frameBudget).Write(tree, timestamp);
    }
}
