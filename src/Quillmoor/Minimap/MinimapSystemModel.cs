namespace Quillmoor.Minimap;

/// <summary>Which local map is current, and whether a page is showing it.</summary>
public sealed class MinimapSystemModel : BaseDataModel
{
    [Stored] private MinimapCameraModel? _initialActiveMinimap;
    [JsonProperty] private MinimapCameraModel? _activeMinimap;
    private bool _shouldRender;

    public event Action<bool>? OnShouldRenderChanged;
    public event Action<MinimapCameraModel?>? OnActiveZoneChanged;

    /// <summary>Run once when rendering starts, not for every frame.</summary>
    public Action? OnPreRender { get; set; }

    /// <summary>Run once when rendering stops.</summary>
    public Action? OnPostRender { get; set; }

    public bool ShouldRender
    {
        get => _shouldRender;
        set => Change.Set(ref _shouldRender, value, OnShouldRenderChanged);
    }

    public MinimapCameraModel? ActiveMinimap
    {
        get => _activeMinimap;
        set => Change.Set(ref _activeMinimap, value, OnActiveZoneChanged);
    }

    public override void ResetAfterPlayInEditor() => (_activeMinimap, _shouldRender) = (_initialActiveMinimap, false);

    protected override void OnEnable() => ResetAfterPlayInEditor();
}
