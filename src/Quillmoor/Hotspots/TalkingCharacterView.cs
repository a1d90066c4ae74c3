using Kestrel.BriskHotspots;
using Kestrel.Engine.Content;
using Strider;

namespace Quillmoor;

/// <summary>Manners: a character looks at the player who could talk to it, and the two turn to each other when he does.</summary>
public sealed class TalkingCharacterView : ActiveHotspotsView
{
    private static readonly Vector3 EyeLevel = new(0, 1.1f, 0);

    [Stored, FromSameObject] private Strider.Char _character = null!;
    [Stored] private InteractionHotspot _hotspot = null!;
    [Stored] private SceneObjectReferenceModel _playerReference = null!;

    /// <summary>Off for one who sits or is busy, and turns only the head.</summary>
    [Stored] private bool _turnsBody = true;

    private Strider.Char? PlayerCharacter => _playerReference.Reference.OrNull()?.GetComponent<Strider.Char>();

    protected override void OnEnable()
    {
        HotspotsModel.OnTargetHotspotChanged += OnTargetHotspotChanged;
        HotspotsModel.OnIsActivationInProgressChanged += OnIsActivationInProgressChanged;
    }

    protected override void OnDisable()
    {
        HotspotsModel.OnTargetHotspotChanged -= OnTargetHotspotChanged;
        HotspotsModel.OnIsActivationInProgressChanged -= OnIsActivationInProgressChanged;
    }

    private void OnTargetHotspotChanged(HotspotModel? target)
    {
        if (target is not null && target == _hotspot.Model && PlayerCharacter is { } player)
            _character.SetHeadTurnTarget(player.Transform, EyeLevel, isInstant: false, HeadFacing.Hotspot);
        else
            _character.ClearHeadTurnTarget(isInstant: false, HeadFacing.Hotspot);
    }

    // This is raised before the graph starts, so a graph that wants them to face elsewhere has the last word.
    private void OnIsActivationInProgressChanged(bool isInProgress)
    {
        if (!isInProgress || HotspotsModel.TargetHotspot != _hotspot.Model || PlayerCharacter is not { } player)
            return;

        var toPlayer = player.Transform.Position - Transform.Position;
        player.Halt();
        player.RotateToLookDirection(-toPlayer, isInstant: false);
        if (_turnsBody)
            _character.RotateToLookDirection(toPlayer, isInstant: false);
    }
}
