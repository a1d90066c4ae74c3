/*
 * Gives every storage operation a body that throws and every state property the answer false, so a
 * back end overrides only what it supports. The exception is thrown by the call itself, not stored
 * in a returned task, so it surfaces even where the task is never awaited. Beyond the interface,
 * the class adds operations by file path, on raw bytes and on the settings file.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrel.Runtime.Serialisation;

/// <summary>A platform without storage, which rejects every operation. Back ends override what they offer.</summary>
public class BasePlatformSerialiser : IPlatformSerialiser
{
    public virtual bool IsInitialised => false;
    public virtual bool IsLoading => false;
    public virtual bool IsSaving => false;
    public virtual bool IsAvailable => false;

    public virtual void Initialise() => throw Missing();

    public virtual void Dispose() => throw Missing();

    public virtual Task<bool> SaveData(string dataString, int slot) => throw Missing();

    public virtual Task<bool> SaveData(string dataString, string filePath) => throw Missing();

    public virtual Task<bool> SaveData(byte[] dataStream, int slot) => throw Missing();

    public virtual Task<bool> SaveData(byte[] dataStream, string filePath) => throw Missing();

    public virtual Task<string> LoadData(int slot) => throw Missing();

    public virtual Task<string> LoadData(string filePath) => throw Missing();

    /// <summary>
    /// Both raw loads pass a name themselves, so their message speaks of LoadData, not LoadRawData.
    /// </summary>
    public virtual Task<byte[]?> LoadRawData(int slot) => throw Missing(nameof(LoadData));

    public virtual Task<byte[]?> LoadRawData(string filePath) => throw Missing(nameof(LoadData));

    public virtual Task<bool> DeleteData(int slot) => throw Missing();

    public virtual Task<SaveSlotState> SlotExists(int slot) => throw Missing();

    public virtual Task<SaveSlotState> SlotExists(string filePath) => throw Missing();

    /// <summary>Writes the settings file.</summary>
    public virtual Task<bool> SaveMetaData(string dataString) => throw Missing();

    public virtual Task<string> LoadMetaData() => throw Missing();

    public virtual Task<bool> ExistsMetaData() => throw Missing();

    public virtual Task<bool> DeleteMetaData() => throw Missing();

    /// <summary>
    /// Returns the exception so that each member can be a single throw expression, whatever its
    /// return type. The compiler fills in the calling member's name: DeleteData(3) reports "No
    /// implementation for DeleteData on" and the runtime identifier.
    /// </summary>
    private static NotImplementedException Missing([CallerMemberName] string operation = "") =>
        new($"No implementation for {operation} on {RuntimeInformation.RuntimeIdentifier}");
}
