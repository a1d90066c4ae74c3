using Kestrel.BriskHotspots;
using Kestrel.Engine.Content;
using Strider;

namespace Quillmoor;

/// <summary>
/// Manners: the player turns to the hotspot that he uses. If it is somebody, they look at him while he could speak to them,
/// and turn to him when he does.
/// </summary>
public sealed class HotspotFacingView : ActiveHotspotsView
{
    private static readonly Vector3 EyeLevel = new(0, 1.1f, 0);

    [Stored, FromSameObject] private InteractionHotspot _hotspot = null!;
    [Stored] private SceneObjectReferenceModel _playerReference = null!;
    [Stored] private NPC? _character;

    /// <summary>Off for a character who sits or is busy, and turns only the head.</summary>
    [Stored] private bool _turnsBody = true;

    private bool IsTargeted => HotspotsModel.TargetHotspot is { } target && target == _hotspot.Model;

    private Strider.Player? Protagonist => _playerReference.Reference.OrNull()?.GetComponent<Strider.Player>();

    protected override void OnEnable()
    {
        HotspotsModel.OnTargetHotspotChanged += OnTargetHotspotChanged;
        HotspotsModel.OnIsActivationInProgressChanged += OnIsActivationInProgressChanged;
    }

    protected override void OnDisable()
    {
        HotspotsModel.OnTargetHotspotChanged -= OnTargetHotspotChanged;
        HotspotsModel.OnIsActivationInProgressChanged -= OnIsActivationInProgressChanged;
        _character.OrNull()?.ClearHeadTurnTarget(isInstant: false, HeadFacing.Hotspot);
    }

    private void OnTargetHotspotChanged(HotspotModel? target)
    {
        if (IsTargeted && Protagonist is { } player)
            _character?.SetHeadTurnTarget(player.Transform, EyeLevel, isInstant: false, HeadFacing.Hotspot);
        else
            _character?.ClearHeadTurnTarget(isInstant: false, HeadFacing.Hotspot);
    }

    // This is raised before the graph starts, so a graph that wants them to face elsewhere has the last word.
    private void OnIsActivationInProgressChanged(bool isInProgress)
    {
        if (!isInProgress || !IsTargeted || Protagonist is not { } player)
            return;

        var toPlayer = player.Transform.Position - Transform.Position;
        player.Halt();
        player.RotateToLookDirection(-toPlayer, isInstant: false);
        if (_turnsBody)
            _character?.RotateToLookDirection(toPlayer, isInstant: false);
    }
}
