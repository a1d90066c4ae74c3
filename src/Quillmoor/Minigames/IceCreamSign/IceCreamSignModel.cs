namespace Quillmoor.Minigames.IceCreamSign;

/// <summary>The game of putting a shop sign's pieces back in their places.</summary>
public sealed class IceCreamSignModel : MinigameModel
{
    [Stored] private List<SignPieceModel> _allSignPieces = [];
    [Stored] private List<SignSlotModel> _allSlots = [];
    [Stored] private float _completionDelayBeforeClosing = 3;

    /// <summary>In the order in which they are laid out.</summary>
    public IReadOnlyList<SignPieceModel> AllSignPieces => _allSignPieces;

    public IReadOnlyList<SignSlotModel> AllSlots => _allSlots;
    public float CompletionDelayBeforeClosing => _completionDelayBeforeClosing;

    /// <summary>The pieces that the player has brought.</summary>
    public List<SignPieceModel> StashedSignPieces { get; } = [];

    /// <summary>Every slot holds its own piece. The game itself completes a little later.</summary>
    public bool IsMinigameComplete { get; set; }

    public override void ResetBoard()
    {
        IsMinigameComplete = false;
        foreach (var slot in _allSlots)
        {
            slot.CurrentSignPiece = null;
            slot.CurrentState = SignSlotState.Default;
        }

        foreach (var piece in _allSignPieces)
            piece.CurrentState = SignPieceState.Stashed;
    }

    public override void ResetAfterPlayInEditor()
    {
        base.ResetAfterPlayInEditor();
        IsMinigameComplete = false;
    }
}
