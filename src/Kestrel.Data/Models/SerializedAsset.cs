using Kestrel.Bindings;
using Newtonsoft.Json;

namespace Kestrel.AddressableData;

/// <summary>
/// An asset of which only the members marked <c>[JsonProperty]</c> reach a save, and which other saved objects mention by
/// reference.
/// </summary>
[JsonObject(MemberSerialization.OptIn, IsReference = true)]
public abstract class SerializedAsset : BindableAsset;
