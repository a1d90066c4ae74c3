using Newtonsoft.Json;

namespace Kestrel.AddressableData;

/// <summary>A model that is a plain object, saved inside whichever node holds it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class BaseModel : IModel
{
    public virtual void Init() { }

    public virtual void ResetAfterPlayInEditor() { }
}
