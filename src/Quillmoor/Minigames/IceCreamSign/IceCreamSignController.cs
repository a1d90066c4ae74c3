/*
 * Checks a request to fill a slot, slots the piece, and works out again whether every slot holds
 * its desired piece. A wrong piece is accepted as well and returns true; the view takes it out
 * again once it has arrived.
 */
namespace Quillmoor.Minigames.IceCreamSign;

public enum AssignSignPieceFailConditions
{
    NoSignPieceEquipped,
    NoSlotSelected,
    SlotAlreadyFilled,
}

/// <summary>Puts pieces in slots, right or wrong, and knows when the sign is whole.</summary>
public sealed class IceCreamSignController(IceCreamSignModel model) : MinigameController(model)
{
    public event Action<AssignSignPieceFailConditions>? OnAssignRequestFailed;

    public static bool IsSlotFulfilled(SignSlotModel slot) => slot.CurrentSignPiece is { } piece && piece == slot.DesiredSignPiece;

    public bool RequestAssignSignPieceToSlot(SignPieceModel? piece, SignSlotModel? slot)
    {
        // The slot is checked first, so a request with neither slot nor piece reports
        // NoSlotSelected.
        if (slot is null)
            return Refuse(AssignSignPieceFailConditions.NoSlotSelected);

        if (piece is null)
            return Refuse(AssignSignPieceFailConditions.NoSignPieceEquipped);

        if (slot.CurrentSignPiece is not null)
            return Refuse(AssignSignPieceFailConditions.SlotAlreadyFilled);

        new SignSlotController(slot).SlotSignPiece(piece);
        // Comes after the slotting so that the last piece counts; the view reads the flag as soon
        // as this method returns.
        SetMinigameComplete(IsMinigameComplete());
        return true;
    }

    /// <summary>
    /// All is true for an empty list, so a sign without slots counts as whole.
    /// </summary>
    public bool IsMinigameComplete() => model.AllSlots.All(IsSlotFulfilled);

    public void SetMinigameComplete(bool isComplete) => model.IsMinigameComplete = isComplete;

    private bool Refuse(AssignSignPieceFailConditions reason)
    {
        OnAssignRequestFailed?.Invoke(reason);
        return false;
    }
}
