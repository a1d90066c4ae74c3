using Kestrel.Engine.Rendering;

namespace TileEditor3D;

/// <summary>Shows a generated box, which is otherwise invisible, while it is selected.</summary>
public class TileRegionColliderDisplay : Component, IBakeable, IMarkerSource
{
    public static readonly Color FirstColor = new(1, 0, 0, 0.25f);
    public static readonly Color SecondColor = new(1, 0, 0, 0.35f);

    public bool IsBaked => false;

    /// <summary>It has only the one form.</summary>
    public void Bake() { }

    /// <inheritdoc cref="Bake"/>
    public void Unbake() { }

    public void Clean() => Destroy(this);

    public void OnDrawMarkers(bool isSelected)
    {
        if (!isSelected)
            return;

        Markers.DrawBox(Transform.Position, Transform.WorldScale, FirstColor);
        Markers.DrawWireBox(Transform.Position, Transform.WorldScale, SecondColor);
    }
}
