namespace Quillmoor.Minimap;

/// <summary>Switches the local map's rendering on and off, and chooses the map.</summary>
public sealed class MinimapSystemController(MinimapSystemModel model)
{
    public void PerformRender(bool value) => model.ShouldRender = value;

    public void PerformPreRender() => model.OnPreRender?.Invoke();

    public void PerformPostRender() => model.OnPostRender?.Invoke();

    public void SetActiveMinimap(MinimapCameraModel settings) => model.ActiveMinimap = settings;
}
