/*
 * Holds a sign piece's stored data, its target places and its state, which is the one thing whose
 * change is announced.
 */
using Kestrel.BriskInventory;

namespace Quillmoor.Minigames.IceCreamSign;

public enum SignPieceState
{
    Stashed,
    Highlighted,
    Slotted,
}

/// <summary>One piece of the sign, and the places that it moves between.</summary>
public sealed class SignPieceModel : BaseDataModel
{
    private const float HighlightHeight = 0.25f;

    [Stored] private SceneObject _signPieceTemplate = null!;
    [Stored] private ItemModel _signPieceItem = null!;
    [Stored] private Vector3 _stashedRotation;

    private SignPieceState _currentState;

    public event Action<SignPieceState>? OnCurrentStateChange;

    public SceneObject SignPieceTemplate => _signPieceTemplate;
    public ItemModel SignPieceItem => _signPieceItem;
    public Vector3 StashedRotation => _stashedRotation;
    public Vector3 StashedPosition { get; set; }
    /// <summary>
    /// Worked out on each read, so it follows StashedPosition, 0.25 along Vector3.Up from it.
    /// </summary>
    public Vector3 HighlightedPosition => StashedPosition + Vector3.Up * HighlightHeight;
    public Vector3 CurrentSlotPosition { get; set; }
    public Vector3 CurrentSlotRotation { get; set; }

    public SignPieceState CurrentState
    {
        get => _currentState;
        // Setting the state that it already has raises nothing, so resetting a stashed piece is
        // silent.
        set => Change.Set(ref _currentState, value, OnCurrentStateChange);
    }

    public override void ResetAfterPlayInEditor()
    {
        // Writes the field, so no listener is called; StashedRotation is stored data and stays.
        _currentState = SignPieceState.Stashed;
        StashedPosition = CurrentSlotPosition = CurrentSlotRotation = Vector3.Zero;
    }
}
