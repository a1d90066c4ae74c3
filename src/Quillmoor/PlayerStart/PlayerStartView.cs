using Kestrel.Engine.Content;
using Kestrel.Engine.Rendering;

namespace Quillmoor;

/// <summary>Shows a player start to whoever builds the level. The marker is gone in play.</summary>
public sealed class PlayerStartView : LocationView
{
    [Stored, FromSameObject] private MeshRenderer? _meshRenderer;

    protected override void OnWake()
    {
        if (!App.IsEditMode)
            Destroy(_meshRenderer);
    }
}
