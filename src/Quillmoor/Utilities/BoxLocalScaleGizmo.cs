using Kestrel.Engine.Rendering;

namespace Quillmoor.Utilities;

/// <summary>Shows an object's scale as a box while it is selected in a tool.</summary>
public sealed class BoxLocalScaleGizmo : Behaviour, IMarkerSource
{
    [Stored] private Color _colour = Color.Red;

    public void OnDrawMarkers(bool isSelected)
    {
        if (!isSelected)
            return;

        Markers.Space = Transform;
        Markers.DrawWireBox(Vector3.Zero, Vector3.One, _colour);
    }
}
