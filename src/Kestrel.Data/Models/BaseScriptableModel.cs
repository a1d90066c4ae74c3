namespace Kestrel.AddressableData;

/// <summary>A model asset that is neither filed in a label tree nor saved.</summary>
public abstract class BaseScriptableModel : SerializedAsset, IModel
{
    public override void ResetAfterPlayInEditor() { }

    public virtual void Init() { }

    public virtual void BeforeSave() { }

    public virtual void AfterLoad() { }
}
