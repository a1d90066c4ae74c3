/*
 * Writes a piece's target position and rotation into its model, taken from a slot or from its
 * stash place; those setters raise no event, only a change of CurrentState does.
 */
namespace Quillmoor.Minigames.IceCreamSign;

/// <summary>Tells a piece of the sign where to be.</summary>
public sealed class SignPieceController(SignPieceModel model)
{
    public void SetCurrentState(SignPieceState state) => model.CurrentState = state;

    public void UpdateCurrentSlotData(SignSlotModel slot)
    {
        MoveSignPiece(slot.Position);
        RotateSignPiece(slot.Rotation);
    }

    /// <summary>
    /// SetStashedPosition has to come first, or the piece is sent to the default of zero. The state
    /// isn't changed here.
    /// </summary>
    public void StashSignPiece()
    {
        MoveSignPiece(model.StashedPosition);
        RotateSignPiece(model.StashedRotation);
    }

    public void MoveSignPiece(Vector3 position) => model.CurrentSlotPosition = position;

    public void RotateSignPiece(Vector3 rotation) => model.CurrentSlotRotation = rotation;

    public void SetStashedPosition(Vector3 position) => model.StashedPosition = position;
}
