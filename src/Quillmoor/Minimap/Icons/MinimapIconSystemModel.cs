/*
 * Holds the icon lists and the models that the icon system works from. The system view listens to
 * the zone and minimap systems found here, and its controller writes render requests and scales
 * into the listed icons.
 */
using Quillmoor.Zones;

namespace Quillmoor.Minimap;

/// <summary>The local map's icons: regional ones appear in their own zone, constant ones in every zone.</summary>
public sealed class MinimapIconSystemModel : BaseDataModel
{
    [Stored] private List<MinimapIconModel> _regionalMinimapIconModels = [];
    /// <summary>
    /// The system view instantiates the template for regional icons only, so a constant icon is
    /// drawn by a view that already has its model stored.
    /// </summary>
    [Stored] private List<MinimapIconModel> _constantMinimapIconModels = [];
    [Stored] private MinimapIconView _minimapIconViewTemplate = null!;
    [Stored] private ZoneSystemModel _minimapZoneSystemModel = null!;
    [Stored] private MinimapSystemModel _minimapSystemModel = null!;

    public IReadOnlyList<MinimapIconModel> RegionalMinimapIconModels => _regionalMinimapIconModels;
    public IReadOnlyList<MinimapIconModel> ConstantMinimapIconModels => _constantMinimapIconModels;
    public MinimapIconView MinimapIconViewTemplate => _minimapIconViewTemplate;
    public ZoneSystemModel MinimapZoneSystemModel => _minimapZoneSystemModel;
    public MinimapSystemModel MinimapSystemModel => _minimapSystemModel;
}
