/*
 * Each call is a write to the slot's model and nothing more; moving the pieces and telling the
 * views is left to that model's setters.
 */
namespace Quillmoor.Minigames.IceCreamSign;

/// <summary>Fills, empties and lights one slot of the sign.</summary>
public sealed class SignSlotController(SignSlotModel model)
{
    public void SetCurrentState(SignSlotState state) => model.CurrentState = state;

    public void SlotSignPiece(SignPieceModel piece) => model.CurrentSignPiece = piece;

    public void UnSlotSignPiece() => model.CurrentSignPiece = null;

    public void InitialiseLocationData(Transform transform) => (model.Position, model.Rotation) = (transform.Position, transform.EulerAngles);
}
