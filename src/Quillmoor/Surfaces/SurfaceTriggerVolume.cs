/*
 * Adds its override on entry and removes it on exit, through the SurfaceSystemView found on
 * whatever entered. Where two volumes overlap, the one entered last counts, and leaving it brings
 * the other back.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Surfaces;

/// <summary>Gives the player's steps another surface while he is inside its collider.</summary>
public sealed class SurfaceTriggerVolume : Behaviour, ITriggerEnterListener, ITriggerExitListener, IMarkerSource
{
    private static readonly Color MarkerColour = new(0, 1, 0.3f, 0.5f);

    [Stored] private SurfaceOverrideModel _surfaceOverrideModel = null!;
    [Stored, FromSameObject] private Collider _triggerZone = null!;

    /// <summary>
    /// Colliders with no view on them or their children are ignored.
    /// </summary>
    public void OnTriggerEnter(Collider other) =>
        other.GetComponentInChildren<SurfaceSystemView>()?.OverrideSurfaceType(_surfaceOverrideModel);

    public void OnTriggerExit(Collider other) =>
        other.GetComponentInChildren<SurfaceSystemView>()?.RemoveOverrideSurfaceType(_surfaceOverrideModel);

    public void OnDrawMarkers(bool isSelected) => Markers.DrawBox(_triggerZone.Bounds.Center, _triggerZone.Bounds.Size, MarkerColour);

    /// <summary>
    /// Set here so that the enter and exit calls do not depend on how the collider was authored.
    /// </summary>
    protected override void OnWake() => _triggerZone.IsTrigger = true;
}
