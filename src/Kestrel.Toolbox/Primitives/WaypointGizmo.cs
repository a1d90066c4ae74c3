using Kestrel.Engine.Rendering;

namespace Kestrel.Utils;

/// <summary>Shows where its object is, and which way it faces, while markers are on.</summary>
public sealed class WaypointGizmo : Behaviour, IMarkerSource
{
    [Stored] private Color _gizmoColor = new(1, 1, 1, 0.4f);
    [Stored] private Color _selectedGizmoColor = new Color32(160, 255, 100, 100);

    public void OnDrawMarkers(bool isSelected)
    {
        Markers.Space = Transform;
        Markers.DrawBox(Vector3.Zero, Vector3.One, isSelected ? _selectedGizmoColor : _gizmoColor);
        Markers.DrawLine(Vector3.Zero, Vector3.UnitZ, Color.Black);
    }
}
