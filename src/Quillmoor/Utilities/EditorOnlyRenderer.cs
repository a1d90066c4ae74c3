using Kestrel.Engine.Rendering;
using TileEditor3D;
using TileEditor3D.Utility;

namespace Quillmoor.Utilities;

/// <summary>Marks an object's renderers as aids for level building. They are gone in play and from a baked level.</summary>
public sealed class EditorOnlyRenderer : Behaviour, IBakeableSceneObject
{
    public bool IsBaked { get; private set; }
    public Scene? Scene => SceneObject.Scene;

    public void Bake()
    {
        DestroyRenderers();
        IsBaked = true;
    }

    // The renderers cannot be brought back.
    public void Unbake() { }

    public void Clean() => SceneObjectHelper.SafeDestroy(this);

    protected override void OnWake()
    {
        // While a level is being edited they are the aids to be seen; baking removes them there.
        if (!App.IsEditMode)
            DestroyRenderers();
    }

    private void DestroyRenderers() => GetComponents<Renderer>().ForEach(SceneObjectHelper.SafeDestroy);
}
