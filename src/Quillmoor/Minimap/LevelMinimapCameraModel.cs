using Kestrel.Engine.Rendering;
using TileEditor3D.Levels;

namespace Quillmoor.Minimap;

/// <summary>A local map that draws and frames itself from a level, and from the props that stand in its region's scene.</summary>
public sealed class LevelMinimapCameraModel : MinimapCameraModel
{
    private const float CameraHeight = 100;

    [Stored] private TileLevel _level = null!;
    [Stored] private ChartStyle _style = null!;

    /// <summary>The page's width over its height.</summary>
    [Stored] private float _pageAspect = 1.5f;

    public override float Size => _level.Extent.Size.Y / 2f;

    public override float OrthographicSize => Math.Max(Size, _level.Extent.Size.X / 2f / _pageAspect);

    public override Vector3 Position => (_level.Extent.Min + (_level.Extent.Size - Vector2.One) / 2).OnGround(CameraHeight);

    public override Sprite MinimapImage => field ??= new Sprite(new LevelChart(_level, _style, FindLandmarks));

    // People and things to pick up are not scenery, and would still be on the map when they had gone.
    private IEnumerable<MeshRenderer> FindLandmarks() => World.FindAll<MeshRenderer>().Where(renderer =>
        renderer is { IsActiveAndEnabled: true, ColourClass: ColourClass.Default }
        && renderer.SceneObject.Scene?.Path == DropletRegionModel.ScenePath);
}
