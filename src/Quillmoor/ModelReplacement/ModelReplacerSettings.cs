using System.Reflection;

namespace Quillmoor.ModelReplacement;

/// <summary>The options of an authoring tool that gives scene objects their own copies of model assets.</summary>
public sealed class ModelReplacerSettings : DataAsset
{
    public const BindingFlags ModelReplacementBindingFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public bool AutomaticallyReplaceModels = true;
    public bool LinkDeletions = true;
    public bool RequestCustomAssetPathWhenCreatingLinkedModel;
    public bool ConfirmWhenDeletingLinkedModel;
    public bool AutomaticallyDeleteModels = true;
}
