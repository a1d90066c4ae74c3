/*
 * Holds one slot's place on the sign, its lighting state, the piece it wants and the piece it has.
 * A new lighting state is announced by event, while a new piece is handled in the setter, which
 * changes the state of the pieces so that their own views move them. Position and Rotation need to
 * be filled in before a piece is slotted.
 */
using Kestrel.Engine.Rendering;

namespace Quillmoor.Minigames.IceCreamSign;

public enum SignSlotState
{
    Default,
    Selected,
}

/// <summary>One place on the sign, which wants one particular piece.</summary>
public sealed class SignSlotModel : BaseDataModel
{
    [Stored] private SignPieceModel _desiredSignPiece = null!;
    [Stored] private Material _selectedSlotMaterial = null!;
    [Stored] private Material _defaultSlotMaterial = null!;

    private SignPieceModel? _currentSignPiece;
    private SignSlotState _currentState;

    public event Action<SignSlotState>? OnCurrentStateChange;

    public SignPieceModel DesiredSignPiece => _desiredSignPiece;
    public Material SelectedMaterial => _selectedSlotMaterial;
    public Material DefaultMaterial => _defaultSlotMaterial;
    public Vector3 Position { get; set; }
    public Vector3 Rotation { get; set; }

    public SignSlotState CurrentState
    {
        get => _currentState;
        set => Change.Set(ref _currentState, value, OnCurrentStateChange);
    }

    /// <summary>Setting it sends the old piece back to the stash, and the new one here.</summary>
    public SignPieceModel? CurrentSignPiece
    {
        get => _currentSignPiece;
        set
        {
            if (value == _currentSignPiece)
                return;

            _currentSignPiece?.CurrentState = SignPieceState.Stashed;
            _currentSignPiece = value;
            if (value is null)
                return;

            var piece = new SignPieceController(value);
            // The slot is handed over before the state changes, because the change to Slotted
            // makes the piece's view read the slot position and glide there at once.
            piece.UpdateCurrentSlotData(this);
            piece.SetCurrentState(SignPieceState.Slotted);
        }
    }

    /// <summary>
    /// Writes the field directly, so the piece held is not sent to the stash.
    /// </summary>
    public override void ResetAfterPlayInEditor() => _currentSignPiece = null;
}
