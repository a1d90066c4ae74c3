using System.Text;
using Kestrel.Engine.Content;
using Newtonsoft.Json;

namespace Kestrel.Runtime.Serialisation;

/// <summary>
/// Storage in ordinary files of the player's data folder. A write either replaces the file whole or leaves it as it was, and
/// operations take effect in the order they were asked for.
/// </summary>
public class PlatformSerialiserPersistent : BasePlatformSerialiser
{
    private const string LogPrefix = "[PlatformSerialiserPersistent] ";

    // Shared, because several back ends may work on one file.
    private static TaskQueue _fileOperations = new();

    private PersistentSerialisationSettings? _serialisationSettings;
    private bool _isLoading;
    private bool _isSaving;

    /// <summary>Whether the start-up import of preferences has finished.</summary>
    public static bool PrefsLoaded { get; private set; }

    public override bool IsInitialised => _serialisationSettings is not null;
    public override bool IsAvailable => IsInitialised;
    public override bool IsLoading => _isLoading;
    public override bool IsSaving => _isSaving;

    public string MetaFilePath => $"{App.DataFolder}/{Settings.MountName}/{Settings.MetaDataFileName}.json";

    private string PlayerPrefsFilePath => $"{App.DataFolder}/{Settings.PlayerPrefsFileName}";

    private PersistentSerialisationSettings Settings =>
        _serialisationSettings ?? throw new InvalidOperationException("The storage is not initialised.");

    public override void Initialise()
    {
        const string resource = PersistentSerialisationSettings.ResourceName;
        _serialisationSettings = Assets.LoadResource<PersistentSerialisationSettings>(resource)
            ?? throw new InvalidOperationException($"The resource \"{resource}\" is missing.");
        TryLoadPlayerPrefs();
    }

    public override Task<bool> SaveData(string dataString, int slot) => SaveData(dataString, GetSaveSlotPath(slot));

    public override async Task<bool> SaveData(string dataString, string filePath) =>
        ValidateSaveDir(filePath) && await TryWrite(filePath, () => SafeFile.WriteAllText(filePath, dataString));

    public override Task<bool> SaveData(byte[] dataStream, int slot) => SaveData(dataStream, GetSaveSlotPath(slot));

    public override async Task<bool> SaveData(byte[] dataStream, string filePath) =>
        ValidateSaveDir(filePath) && await TryWrite(filePath, () => SafeFile.WriteAllBytes(filePath, dataStream));

    public override Task<string> LoadData(int slot) => LoadData(GetSaveSlotPath(slot));

    public override Task<string> LoadData(string filePath) => Read(() => File.Exists(filePath) ? File.ReadAllText(filePath) : "");

    public override Task<byte[]?> LoadRawData(int slot) => LoadRawData(GetSaveSlotPath(slot));

    public override Task<byte[]?> LoadRawData(string filePath) => Read(() => File.Exists(filePath) ? File.ReadAllBytes(filePath) : null);

    /// <summary>Empties the slot's file, which stays.</summary>
    // The write's own answer, not a plain true: a write that failed is reported here, not thrown, and must not pass for done.
    public override Task<bool> DeleteData(int slot) => SaveData("", slot);

    public override Task<SaveSlotState> SlotExists(int slot) => SlotExists(GetSaveSlotPath(slot));

    public override Task<SaveSlotState> SlotExists(string filePath) => _fileOperations.Run(() => Task.FromResult(StateOf(filePath)));

    public override async Task<bool> SaveMetaData(string dataString)
    {
        if (!ValidateSaveDir(MetaFilePath))
        {
            Log.Info("Meta data file path not valid");
            return false;
        }

        var written = await SaveData(dataString, MetaFilePath);
        if (written)
            LogInfo("Meta data update completed");

        return written;
    }

    /// <summary>Reads the settings file, which must be there: ask <see cref="ExistsMetaData"/> first.</summary>
    public override Task<string> LoadMetaData() => Read(() => File.ReadAllText(MetaFilePath));

    public override async Task<bool> ExistsMetaData() => await SlotExists(MetaFilePath) == SaveSlotState.Valid;

    /// <summary>Empties the settings file, which stays. Like <see cref="DeleteData"/>, it answers whether that was written.</summary>
    public override Task<bool> DeleteMetaData() => SaveMetaData("");

    /// <summary>Writes the preferences that the next start will import.</summary>
    public void SavePlayerPrefs() => SavePlayerPrefsAsync().Forget();

    /// <summary>Copies a file that could not be read to "NAME.unreadable-N", where no save will overwrite it.</summary>
    public Task KeepCopy(string filePath) => TryWrite(filePath, () => SafeFile.KeepCopyAside(filePath));

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => (_fileOperations, PrefsLoaded) = (new TaskQueue(), false);

    private static SaveSlotState StateOf(string filePath) => File.Exists(filePath) ? SaveSlotState.Valid : SaveSlotState.Empty;

    private static bool ValidateSaveDir(string filePath)
    {
        var hasFolder = filePath.AsSpan().ContainsAny('/', '\\');
        if (!hasFolder)
            LogError($"Invalid save path: {filePath}");

        return hasFolder;
    }

    private static void LogInfo(string msg) => Log.Info(LogPrefix + msg);

    private static void LogError(string msg) => Log.Error(LogPrefix + msg);

    private string GetSaveSlotPath(int slot) => $"{App.DataFolder}/GameSaves/{Settings.SaveName}{slot}.json";

    private Task<bool> TryWrite(string filePath, Action write) => _fileOperations.Run(async () =>
    {
        _isSaving = true;
        try
        {
            await Background.Run(write);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            LogError($"Could not write {filePath}: {exception.Message}");
            return false;
        }
        finally
        {
            _isSaving = false;
        }
    });

    // A failure reaches the caller: a file that cannot be read must not pass for one that is not there.
    private Task<T> Read<T>(Func<T> read) => _fileOperations.Run(async () =>
    {
        _isLoading = true;
        try
        {
            return await Background.Run(read);
        }
        finally
        {
            _isLoading = false;
        }
    });

    private async Task SavePlayerPrefsAsync()
    {
        LogInfo("SavePlayerPrefs invoked");
        if (await SaveData(PlayerPrefsManager.GetPrefs(), PlayerPrefsFilePath))
            LogInfo("Save player prefs update completed");
    }

    private SaveSlotState PrefsExist()
    {
        LogInfo("Checking if slot exists");
        return StateOf(PlayerPrefsFilePath);
    }

    private void TryLoadPlayerPrefs()
    {
        try
        {
            if (PrefsExist() == SaveSlotState.Valid)
                LoadPlayerPrefs();

            PrefsLoaded = true;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            // An unreadable file is left as it is, and start-up goes on with the preferences that the device already has.
        }
    }

    private void LoadPlayerPrefs()
    {
        LogInfo("Loading player prefs");
        PlayerPrefsManager.PopulatePlayerPrefs(File.ReadAllText(PlayerPrefsFilePath));
    }
}
