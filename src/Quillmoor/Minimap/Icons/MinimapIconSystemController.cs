/*
 * Switches the render requests of the icon models on and off, and hands the map's size to the
 * constant icons. It keeps no state of its own: results are written to the icon models, whose
 * change events reach the views.
 */
using Quillmoor.Zones;
using Quillmoor.Zones.Minimap;

namespace Quillmoor.Minimap;

/// <summary>Decides which icons the local map wants, and how large the constant ones are.</summary>
public sealed class MinimapIconSystemController(MinimapIconSystemModel model)
{
    public void EnableIconsForZone()
    {
        if (model.MinimapZoneSystemModel.ActiveZone is not MinimapZoneModel zone)
            return;

        // Writes false as well as true, so icons of other zones are switched off here.
        foreach (var icon in model.RegionalMinimapIconModels)
            icon.RequestRender = icon.ZoneModel == zone;

        foreach (var icon in model.ConstantMinimapIconModels)
            icon.RequestRender = true;
    }

    public void DisableAllIcons()
    {
        foreach (var icon in model.RegionalMinimapIconModels.Concat(model.ConstantMinimapIconModels))
            icon.RequestRender = false;
    }

    public void UpdateToZoneModel(ZoneModel? zone)
    {
        if (zone is not MinimapZoneModel mapZone)
            return;

        // With a map size of 40 and an icon scaling of 0.25, MinimapIconView arrives at a scale of
        // 10.
        foreach (var icon in model.ConstantMinimapIconModels)
            icon.BaseMapScale = mapZone.MinimapCameraModel.Size;
    }
}
