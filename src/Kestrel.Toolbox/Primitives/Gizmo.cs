/*
 * Draws a box around the bounds of the object's collider, in a colour that depends on selection.
 */
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Kestrel.Utils;

/// <summary>Shows its object's collider as a box while markers are on.</summary>
public sealed class Gizmo : Behaviour, IMarkerSource
{
    [Stored] private Color _gizmoColor = new(1, 1, 1, 0.4f);
    [Stored] private Color _selectedGizmoColor = new(1, 1, 1, 0.4f);

    private Collider? _collider;

    /// <summary>
    /// OrNull turns a destroyed collider into null, so the next read searches again instead of
    /// using it.
    /// </summary>
    public Collider? Collider => _collider = _collider.OrNull() ?? GetComponent<Collider>();

    public void OnDrawMarkers(bool isSelected)
    {
        if (Collider is { Bounds: var bounds })
            Markers.DrawBox(bounds.Center, bounds.Size, isSelected ? _selectedGizmoColor : _gizmoColor);
    }
}
