namespace TileEditor3D;

/// <summary>An editing tool, as its handles see it: it says which region is edited and where that is.</summary>
public interface IRegionEventProvider
{
    event Action<TileRegionModel> OnRegionChanged;

    event Action<Vector3> OnRegionPositionChanged;

    event Action<Quaternion> OnRegionRotationChanged;
}
