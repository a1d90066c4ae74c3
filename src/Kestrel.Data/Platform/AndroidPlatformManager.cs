/*
 * Passes saves and loads, slot by slot, to one persistent serialiser, while achievements stay with
 * the base class.
 */
using Kestrel.Runtime.Serialisation;

namespace Kestrel.Runtime;

/// <summary>The platform that keeps its slots in ordinary files.</summary>
public sealed class AndroidPlatformManager : BasePlatformManager
{
    private readonly PlatformSerialiserPersistent _persistentSerialiser = new();

    public override void Initialise()
    {
        // The base call initialises the achievements manager, which is private there and out of
        // reach here.
        base.Initialise();
        _persistentSerialiser.Initialise();
    }

    public override Task<bool> Save(string saveData, int slot) => _persistentSerialiser.SaveData(saveData, slot);

    public override Task<string> Load(int slot) => _persistentSerialiser.LoadData(slot);
}
