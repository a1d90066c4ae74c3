using TileEditor3D;
using TileEditor3D.Utility;

namespace Quillmoor.ModelReplacement;

/// <summary>For authoring: names the copy of a model that belongs to this object. Cleaning a baked level removes the link.</summary>
public sealed class LinkedModelDeleter : Behaviour, IBakeable
{
    public DataAsset? LinkedScriptableObject;
    public ModelReplacerSettings? ModelReplacerSettings;
    public bool AskBeforeDeletion;

    public bool IsBaked => false;

    public void Bake()
    {
    }

    public void Unbake()
    {
    }

    public void Clean() => SceneObjectHelper.SafeDestroy(this);
}
