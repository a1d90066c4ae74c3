/*
 * Moves the sign game's cursor and carries a piece from the stash to a slot and back.
 * ProcessMinigameInput picks up the piece under the cursor, or places the held one in the slot
 * under it. Placing sets _pauseInput, and the piece's OnMoveComplete then calls CheckForAutoUndo,
 * which frees the input and either moves on from a right piece or puts a wrong one back in hand.
 * Piece and slot states follow the cursor through the CurrentNavigationElement setter.
 */
using Kestrel.InputSystem;

namespace Quillmoor.Minigames.IceCreamSign;

public sealed partial class IceCreamSignView
{
    private const int MaxVerticalSearch = 4;

    private NavigationElement? _currentNavigation;
    /// <summary>
    /// The piece in hand, or null. It is kept apart from the cursor, which rests on a slot while
    /// the piece is carried.
    /// </summary>
    private SignPieceModel? _selectedSignPiece;
    private bool _pauseInput;

    /// <summary>The cursor. A piece that it carries over to the slots stays lifted.</summary>
    public NavigationElement? CurrentNavigationElement
    {
        get => _currentNavigation;
        private set
        {
            var previous = _currentNavigation;
            // Once the sign is whole the cursor still changes but the states don't, so placed
            // pieces stay Slotted.
            if (!Change.Set(ref _currentNavigation, value) || Sign.IsMinigameComplete)
                return;

            if (previous is SignSlotView oldSlot)
                oldSlot.Model.CurrentState = SignSlotState.Default;
            else if (previous is SignPieceView oldPiece && value is not SignSlotView)
                oldPiece.Model.CurrentState = SignPieceState.Stashed;

            if (value is SignSlotView slot)
                slot.Model.CurrentState = SignSlotState.Selected;
            else if (value is SignPieceView piece)
                piece.Model.CurrentState = SignPieceState.Highlighted;
        }
    }

    protected override void NavigateUp() => Navigate(NavigationDirection.Up, MaxVerticalSearch);

    protected override void NavigateDown() => Navigate(NavigationDirection.Down, MaxVerticalSearch);

    protected override void NavigateLeft() => Navigate(NavigationDirection.Left);

    protected override void NavigateRight() => Navigate(NavigationDirection.Right);

    protected override void ProcessMinigameInput()
    {
        if (Sign.CancelInput!.GetButtonDown())
        {
            if (_selectedSignPiece is not null)
                ReturnPiece(_selectedSignPiece);
            else
                MinigameController.CancelMinigame();
        }

        // Cancel is handled above this check, so a player who lacks pieces can still leave; it may
        // also have just ended the game.
        if (!_canPlayMinigame || !Sign.IsActive)
            return;

        if (Sign.SelectInput!.GetButtonDown())
        {
            if (CurrentNavigationElement is SignSlotView slot)
                PlaceSelectedPiece(slot.Model);
            else if (CurrentNavigationElement is SignPieceView piece)
                SelectPiece(piece.Model);
        }

        NavigationRunner.UpdateNavigation();
    }

    private void Navigate(NavigationDirection direction, int maxSearchDistance = 0)
    {
        if (_pauseInput || Sign.IsMinigameComplete)
            return;

        var previous = CurrentNavigationElement;
        CurrentNavigationElement = NavigationUtility.Navigate(direction, previous, maxSearchDistance);
        if (CurrentNavigationElement != previous)
            _sounds.TryPlayOneShot(_moveSFX);
    }

    private void SelectPiece(SignPieceModel piece)
    {
        _selectedSignPiece = piece;
        piece.CurrentState = SignPieceState.Highlighted;
        _sounds.TryPlayOneShot(_selectSFX);
        // The setter sees a move from piece to slot and so leaves the piece lifted. Without slots
        // the cursor stays on the piece.
        if (_allSignSlotViews is [var firstSlot, ..])
            CurrentNavigationElement = firstSlot;
    }

    private void PlaceSelectedPiece(SignSlotModel slot)
    {
        // Refused with nothing in hand or with a full slot; the hand and the cursor then stay as
        // they are.
        if (!MinigameController.RequestAssignSignPieceToSlot(_selectedSignPiece, slot))
        {
            _sounds.TryPlayOneShot(_misfitSFX);
            return;
        }

        // Holds input until the piece arrives, since only then is it judged right or wrong.
        _pauseInput = true;
        _selectedSignPiece = null;
        _sounds.TryPlayOneShot(_selectSFX);
        if (Sign.IsMinigameComplete)
            CurrentNavigationElement = null;
    }

    private void ReturnPiece(SignPieceModel piece)
    {
        piece.CurrentState = SignPieceState.Highlighted;
        CurrentNavigationElement = ViewOf(piece);
    }

    private void CheckForAutoUndo(SignPieceModel piece)
    {
        // Freed before the checks, because a move that ends outside a slot returns early.
        _pauseInput = false;
        if (piece.CurrentState != SignPieceState.Slotted
            || _allSignSlotViews.Find(view => view.Model.CurrentSignPiece == piece) is not { } slot)
        {
            return;
        }

        if (IceCreamSignController.IsSlotFulfilled(slot.Model))
            MoveOnFrom(ViewOf(piece));
        else
            PopOut(piece, slot);
    }

    private void MoveOnFrom(SignPieceView placed)
    {
        // Starts from the placed piece, since the cursor is on a slot and slots link only to
        // slots. The last piece searches left, as its right wraps round to the first: of six,
        // index 5 heads for 4, and index 2 for 3.
        var direction = placed == _allSignPieceViews[^1] ? NavigationDirection.Left : NavigationDirection.Right;
        CurrentNavigationElement = NavigationUtility.Navigate(direction, placed);
        _sounds.TryPlayOneShot(_fitSFX);
        // Each right piece sets this, so it turns on only with the one that completes the sign.
        _celebration?.SetActive(Sign.IsMinigameComplete);
    }

    /// <summary>The piece stays in hand and the cursor on the slot, so that the next slot is one step away.</summary>
    private void PopOut(SignPieceModel piece, SignSlotView slot)
    {
        new SignSlotController(slot.Model).UnSlotSignPiece();
        piece.CurrentState = SignPieceState.Highlighted;
        _selectedSignPiece = piece;
        CurrentNavigationElement = slot;
        _sounds.TryPlayOneShot(_misfitSFX);
    }

    /// <summary>
    /// First throws when no view shows the piece, so the piece has to be laid out already.
    /// </summary>
    private SignPieceView ViewOf(SignPieceModel piece) => _allSignPieceViews.First(view => view.Model == piece);
}
