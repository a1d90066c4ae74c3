/*
 * Hands its card to the toast system when a collider with the player's tag enters, and leaves the
 * controller to show, queue or drop it. While selected, it also draws its box.
 */
using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Quillmoor.UI.AreaToasts;

/// <summary>A trigger that shows a title card when the player walks in.</summary>
public sealed class AreaToastVolume : Behaviour, ITriggerEnterListener, IMarkerSource
{
    private static readonly Color MarkerColour = new(0, 0, 1, 0.6f);

    [Stored] private AreaToastModel _areaToastModel = null!;
    [Stored] private string _playerTag = "Player";

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(_playerTag))
            AreaToastSystemController.ForService().TriggerAreaToast(_areaToastModel);
    }

    public void OnDrawMarkers(bool isSelected)
    {
        if (!isSelected || !TryGetComponent<BoxCollider>(out var box))
            return;

        // Set first, so that the box's centre and size are drawn relative to this object.
        Markers.Space = Transform;
        Markers.DrawBox(box.Center, box.Size, MarkerColour);
    }
}
