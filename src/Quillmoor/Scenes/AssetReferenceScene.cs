using Kestrel.Engine.Content;

namespace Quillmoor.Scenes;

/// <summary>A reference to a scene, valid from the start of its load until the scene is unloaded through it.</summary>
public sealed class AssetReferenceScene : SceneReference
{
    public AssetReferenceScene() { }

    public AssetReferenceScene(string guid) : base(guid) { }
}
