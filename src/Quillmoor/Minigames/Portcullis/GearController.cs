/*
 * Changes one gear by writing to its model, whose events tell listeners about placement and spin.
 */
namespace Quillmoor.Minigames.Portcullis;

/// <summary>Readies, starts and stops one gear, and turns it back from a peg where it does not fit.</summary>
public sealed class GearController(GearModel model) : MinigameSlottedSelectableController(model)
{
    public void InitialiseAsDynamic(float unPegOffset, float moveTime)
    {
        StopSpin();
        SetValidPlacement(false);
        InitialiseMovementValues(unPegOffset, moveTime);
        Stash();
    }

    public void InitialiseMovementValues(float unPegOffset, float moveTime)
    {
        model.GearUnPegOffset = unPegOffset;
        model.GearMoveTime = moveTime;
    }

    public void SetValidPlacement(bool valid) => model.IsTargetSlotValid = valid;

    public void StartSpin(bool clockwise, float speed)
    {
        // Speed and direction are written before IsSpinning, whose setter is given the event to
        // raise, so a listener reads the new velocity.
        model.GearSpinSpeed = speed;
        model.IsSpinningClockwise = clockwise;
        model.IsSpinning = true;
    }

    public void StopSpin() => model.IsSpinning = false;

    /// <summary>
    /// Repeats the latest placement result, so SetValidPlacement has to run before slotting is
    /// tried.
    /// </summary>
    public override bool CanSlot() => model.IsTargetSlotValid;
}
