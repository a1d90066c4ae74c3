/*
 * Sets up, times and clears away the sign game. SetupMinigame resets the board, collects the
 * pieces found in the inventory, finds the slots and creates the piece views, then links both for
 * the cursor. OnUpdate passes input on until IsMinigameComplete is set, then waits out a delay and
 * completes the game. CleanupMinigame takes the items from the inventory only after completion.
 * ClearBoard also empties the cursor, the hand and the input pause, which the cursor code shares.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.BriskInventory;
using Kestrel.InputSystem;

namespace Quillmoor.Minigames.IceCreamSign;

/// <summary>The sign game: lays out the pieces that the player has found, and uses them up when the sign is whole.</summary>
public sealed partial class IceCreamSignView : MinigameView
{
    private const int _requiredSignPiecesCount = 6;
    private const int _slotColumns = 3;

    private readonly List<SignPieceView> _allSignPieceViews = [];
    private readonly List<SignSlotView> _allSignSlotViews = [];
    private readonly SFXEventController _sounds = new();

    [Stored] private SceneObject _signPieceRoot = null!;
    [Stored] private SceneObject _slotParentObject = null!;
    [Stored] private List<Transform> _signPieceStashSpaces = [];
    [Stored] private InventoryModel _signPiecesInventory = null!;
    [Stored] private SceneObject? _celebration;
    [Stored] private SFXEventModel _moveSFX = null!;
    [Stored] private SFXEventModel _selectSFX = null!;
    [Stored] private SFXEventModel _fitSFX = null!;
    [Stored] private SFXEventModel _misfitSFX = null!;

    private bool _canPlayMinigame;
    private float _completionTimer;

    private IceCreamSignModel Sign => (IceCreamSignModel)Model;
    private IceCreamSignController MinigameController => field ??= new IceCreamSignController(Sign);
    private InventoryController Inventory => field ??= new InventoryController(_signPiecesInventory);

    protected override void OnUpdate()
    {
        if (!Sign.IsActive || Sign.IsCompleted)
            return;

        // IsMinigameComplete means that the slots are right, IsCompleted that the game is over;
        // the delay lies between them.
        if (Sign.IsMinigameComplete)
        {
            _completionTimer += Clock.DeltaTime;
            if (_completionTimer > Sign.CompletionDelayBeforeClosing)
                MinigameController.CompleteMinigame();
        }
        else if (!_pauseInput)
        {
            ProcessMinigameInput();
        }
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        // RemovePieces unsubscribes too; removing a handler twice does nothing, so either may run
        // first.
        _allSignPieceViews.ForEach(view => view.OnMoveComplete -= CheckForAutoUndo);
    }

    protected override void SetupMinigame(bool setup)
    {
        base.SetupMinigame(setup);
        if (!setup || Sign.IsCompleted)
            return;

        NavigationRunner = new NavigationAxisRunner(Sign.NavigationInput!);
        ClearBoard();
        Sign.StashedSignPieces.Clear();
        Sign.StashedSignPieces.AddRange(Sign.AllSignPieces.Where(piece => Inventory.HasItem(piece.SignPieceItem)));
        FindSlots();
        LayOutPieces();
        // Counts the pieces brought, not the views: with five of six, the pieces are laid out but
        // only cancelling works.
        _canPlayMinigame = Sign.StashedSignPieces.Count == _requiredSignPiecesCount;
        Sign.NavigationInput!.EnableInput();
        GenerateNavigationMap();
        // Has to follow ClearBoard, which empties the cursor, and the layout, which creates the
        // first view.
        if (_canPlayMinigame)
            CurrentNavigationElement = _allSignPieceViews[0];
    }

    protected override void OnRestartMinigameChanged(bool restart)
    {
        if (!restart)
            return;

        // The whole board, hand and input included: a restart mid-move cuts off the arrival that would free the input,
        // and a piece still in hand would stay lifted beside the cursor.
        ClearBoard();
        CurrentNavigationElement = _allSignPieceViews.FirstOrDefault();
    }

    protected override void CleanupMinigame()
    {
        base.CleanupMinigame();
        if (Sign.IsCompleted)
        {
            // One of each piece, and only from a finished game: a cancelled one leaves the
            // inventory as it was.
            foreach (var piece in Sign.AllSignPieces.Where(piece => Inventory.HasItem(piece.SignPieceItem)))
                Inventory.RemoveItem(piece.SignPieceItem, 1);
        }

        ClearBoard();
        RemovePieces();
        _allSignSlotViews.Clear();
        Sign.NavigationInput!.DisableInput();
    }

    private void ClearBoard()
    {
        Sign.ResetBoard();
        // The field, not the property: ResetBoard has already set the states. With it null, a
        // restart that puts the cursor back on the same first piece still counts as a change and
        // lifts it.
        _currentNavigation = null;
        _selectedSignPiece = null;
        _pauseInput = false;
        _completionTimer = 0;
    }

    private void FindSlots()
    {
        _allSignSlotViews.Clear();
        foreach (var child in _slotParentObject.Transform)
        {
            if (child.GetComponent<SignSlotView>() is not { } view)
            {
                Log.Error(
                    "Child of Slot Parent object doesn't have the slot view component. Wont be included as a slot in the minigame.",
                    child);
                continue;
            }

            new SignSlotController(view.Model).InitialiseLocationData(child);
            // Child order becomes reading order for the links, so the slots have to lie row by row
            // in the scene.
            _allSignSlotViews.Add(view);
        }
    }

    private void LayOutPieces()
    {
        // Clears views from an earlier setup, which would otherwise stay beside the new ones.
        RemovePieces();
        // Zip stops at the shorter list, so each piece needs a stash space to get a view.
        foreach (var (piece, place) in Sign.StashedSignPieces.Zip(_signPieceStashSpaces))
        {
            var view = Instantiate(piece.SignPieceTemplate, _signPieceRoot.Transform).GetComponent<SignPieceView>()!;
            view.SceneObject.Name = piece.Name;
            view.Transform.Position = place.Position;
            new SignPieceController(piece).SetStashedPosition(place.Position);
            view.Model = piece;
            view.OnMoveComplete += CheckForAutoUndo;
            _allSignPieceViews.Add(view);
        }
    }

    private void RemovePieces()
    {
        foreach (var view in _allSignPieceViews)
        {
            view.OnMoveComplete -= CheckForAutoUndo;
            Destroy(view.SceneObject);
        }

        _allSignPieceViews.Clear();
    }

    private void GenerateNavigationMap()
    {
        if (_allSignPieceViews.Count < _requiredSignPiecesCount || _allSignSlotViews.Count < _requiredSignPiecesCount)
        {
            QuillmoorDebugLog.DebugLog("Minigame not setup. Unable to generate navigation map");
            return;
        }

        // Rows of three: of six slots, index 1 has (1 - 3 + 6) % 6 = 4 above it and (1 + 3) % 6 =
        // 4 below.
        SignCell.Link(_allSignSlotViews, _slotColumns);
        // As many columns as pieces makes one row: up from index 2 of six is (2 - 6 + 6) % 6 = 2,
        // itself. Pieces and slots aren't linked to each other; selecting and placing carry the
        // cursor across.
        SignCell.Link(_allSignPieceViews, _allSignPieceViews.Count);
    }
}
