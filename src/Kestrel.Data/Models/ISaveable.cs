using Newtonsoft.Json;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.AddressableData;

/// <summary>
/// A plain object that <see cref="RuntimeSaveDataCache"/> saves and re-creates. It needs a parameterless constructor. Only
/// members marked <c>[JsonProperty]</c> are saved, and other saved objects mention it by reference.
/// </summary>
[JsonObject(MemberSerialization.OptIn, IsReference = true)]
public interface ISaveable
{
    [JsonProperty] string GUID { get; set; }

    /// <summary>"4/" followed by <see cref="GUID"/>.</summary>
    string SavePath { get; }

    /// <summary>Chosen by the owner, to find the object again after a load.</summary>
    [JsonProperty] string ReferenceID { get; }

    Type Type { get; }
    SaveableObjectType SaveType { get; }

    void BeforeSave();

    void AfterLoad();

    void OnDeregister();
}
