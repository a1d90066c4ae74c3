using TileEditor3D.Utility;

namespace TileEditor3D;

/// <summary>Holds where a drag has got to. The tool that owns the drag draws its arrows.</summary>
public abstract class MovableAxisHandle : RegionHandle
{
    private Vector3 _worldPosition;

    public int ControlID { get; set; }

    public Color HandleColour { get; set; } = Color.Red;

    /// <summary>Read in the world, but written relative to the region.</summary>
    public Vector3 WorldPosition
    {
        get => _worldPosition;
        set => _worldPosition = RegionOrigin + RegionRotation * value;
    }

    /// <summary>The nearest cell of the region.</summary>
    public Vector3Int Position => Vector3Int.Round(Quaternion.Inverse(RegionRotation) * (_worldPosition - RegionOrigin));

    public static T CreateHandle<T>(int layer, bool isTileHandle) where T : MovableAxisHandle =>
        ToolScene.CreateObject(typeof(T).FullName!, layer).AddComponent<T>();

    public void InitialiseHandleRegionData(IRegionEventProvider provider, Vector3 origin, Quaternion rotation, Vector3Int initialCell)
    {
        RegionEventHandler = provider;
        RegionOrigin = origin;
        RegionRotation = rotation;
        WorldPosition = initialCell;
    }

    /// <summary>For a handle that adds something of its own to what the tool draws.</summary>
    public abstract void DrawHandle();

    public void DestroyDragHandle() => SceneObjectHelper.SafeDestroy(SceneObject);
}

/// <summary>Is dragged along one axis.</summary>
public class SingleAxisDragHandle : MovableAxisHandle
{
    public Vector3Int ArrowDirection { get; set; }

    public override void DrawHandle() { }
}

/// <summary>Is dragged in a plane.</summary>
public class DoubleAxisDragHandle : SingleAxisDragHandle
{
    public Vector3Int AxisOne { get; set; } = Vector3Int.Right;

    public Vector3Int AxisTwo { get; set; } = Vector3Int.Forward;
}

/// <summary>Is dragged freely.</summary>
public class TripleAxisDragHandle : MovableAxisHandle
{
    public override void DrawHandle() { }
}
