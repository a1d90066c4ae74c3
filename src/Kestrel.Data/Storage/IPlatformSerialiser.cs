namespace Kestrel.Runtime.Serialisation;

/// <summary>What is known of one stored file.</summary>
public enum SaveSlotState
{
    Empty,
    Valid,
    Corrupt,
    Backup,
}

/// <summary>A platform's storage for save texts.</summary>
public interface IPlatformSerialiser : IDisposable
{
    bool IsInitialised { get; }
    bool IsSaving { get; }
    bool IsLoading { get; }
    bool IsAvailable { get; }

    void Initialise();

    Task<bool> SaveData(string dataString, int slot);

    Task<string> LoadData(int slot);

    Task<bool> DeleteData(int slot);

    Task<SaveSlotState> SlotExists(int slot);
}
