using Kestrel.Engine.Rendering;

namespace Kestrel.UI;

/// <summary>Moves the mesh of the renderer beside it out of the world and into the mesh graphic beside it.</summary>
public sealed class UIRawMesh : Behaviour
{
    public void Refresh()
    {
        if (!TryGetComponent<MeshGraphic>(out var graphic) || !TryGetComponent<MeshRenderer>(out var renderer))
            return;

        renderer.Enabled = false;
        graphic.Material = renderer.Material;
        if (renderer.Mesh is { Vertices.Length: > 0 })
            graphic.Mesh = renderer.Mesh;
        else
            Log.Error($"Mesh {renderer.Mesh?.Name} must be marked as readable to be used with UIRawMesh component!", this);
    }

    protected override void OnStart() => Refresh();
}
