/*
 * Passes overrides on to a controller that it creates on waking, and empties the list when enabled
 * or when the player's teleport location changes.
 */
using Quillmoor.Player;

namespace Quillmoor.Surfaces;

/// <summary>Sits on the player and takes the overrides of the volumes that he enters. A teleport drops them all.</summary>
public sealed class SurfaceSystemView : Behaviour
{
    [Stored] private SurfacesSystemModel _surfacesSystemModel = null!;
    [Stored] private PlayerModel _playerModel = null!;

    private SurfaceSystemController _controller = null!;

    public void OverrideSurfaceType(SurfaceOverrideModel surfaceOverride) => _controller.OverrideSurfaceType(surfaceOverride);

    public void RemoveOverrideSurfaceType(SurfaceOverrideModel surfaceOverride) => _controller.RemoveOverrideSurfaceType(surfaceOverride);

    protected override void OnWake() => _controller = new SurfaceSystemController(_surfacesSystemModel);

    /// <summary>
    /// The overrides live in the model, not in this object, so some may remain from before it was
    /// enabled.
    /// </summary>
    protected override void OnEnable()
    {
        _controller.ClearOverrides();
        _playerModel.OnCurrentTeleportLocationChanged += OnTeleportLocationChanged;
    }

    /// <summary>
    /// Matches the subscription in OnEnable; otherwise the model would go on calling a disabled
    /// view, and enabling it again would subscribe twice.
    /// </summary>
    protected override void OnDisable() => _playerModel.OnCurrentTeleportLocationChanged -= OnTeleportLocationChanged;

    private void OnTeleportLocationChanged(LocationModel? location) => _controller.ClearOverrides();
}
