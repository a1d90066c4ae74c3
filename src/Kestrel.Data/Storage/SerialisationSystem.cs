/*
 * Forwards loads and saves to one PlatformSerialiserPersistent, which Initialise creates, so
 * Initialise must run before any other member is used. A write that fails on a file error answers
 * false, while a failed read throws to the caller.
 */
namespace Kestrel.Runtime.Serialisation;

/// <summary>The data layer's way to the platform's storage. A missing file reads as the empty text.</summary>
public sealed class SerialisationSystem
{
    private PlatformSerialiserPersistent _serialiser = null!;

    public string SettingsFilePath => _serialiser.MetaFilePath;

    public void Initialise()
    {
        _serialiser = new PlatformSerialiserPersistent();
        _serialiser.Initialise();
    }

    public Task<bool> SaveGame(string dataString, int slot) => _serialiser.SaveData(dataString, slot);

    public Task<bool> SaveGame(string dataString, string filePath) => _serialiser.SaveData(dataString, filePath);

    public Task<string> LoadGame(int slot) => _serialiser.LoadData(slot);

    public Task<string> LoadGame(string filePath) => _serialiser.LoadData(filePath);

    public Task<bool> SaveSettings(string settingsString) => _serialiser.SaveMetaData(settingsString);

    /// <summary>
    /// Asks first, because LoadMetaData reads without checking and throws when the file is missing.
    /// </summary>
    public async Task<string> LoadSettings() => await _serialiser.ExistsMetaData() ? await _serialiser.LoadMetaData() : "";

    /// <summary>
    /// True means only that the file exists: a slot emptied by DeleteData keeps its file and still
    /// counts.
    /// </summary>
    public async Task<bool> DoesGameDataExist(int slot) => await _serialiser.SlotExists(slot) == SaveSlotState.Valid;

    public async Task<bool> DoesGameDataExist(string filePath) => await _serialiser.SlotExists(filePath) == SaveSlotState.Valid;

    /// <inheritdoc cref="PlatformSerialiserPersistent.KeepCopy"/>
    public Task KeepCopy(string filePath) => _serialiser.KeepCopy(filePath);
}
