/*
 * Handles select, undo, restart and cancel for the gear game, and times the spin that tests the
 * gear train. Select puts the equipped gear on the current peg, or starts the test when no gear is
 * in hand. When the stash runs empty a flag is raised, and OnUpdate starts the test from it
 * without a button press. StartSpin stores the verdict at once, but UpdateSpin acts on it only
 * after a delay, either completing the game or stopping the gears.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.BriskInventory;
using Kestrel.Engine.Animation;
using Quillmoor.UI;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>The root of the portcullis game. This part takes the buttons and runs the mechanism.</summary>
public sealed partial class PortcullisView : MinigameView
{
    private const string CorrectTrigger = "Correct";
    private const string IncorrectTrigger = "Incorrect";

    private readonly SFXEventController _sfxController = new();

    [Stored] private List<GearSlotView> _gearSlots = [];
    [Stored] private List<StashSlotView> _stashSlots = [];
    [Stored] private Transform _startGearLocation = null!;
    [Stored] private Transform _endGearLocation = null!;
    [Stored] private Animator _minigameTobbin = null!;
    /// <summary>
    /// Raised when the stash is found empty, and dropped when a gear is taken in hand, on restart,
    /// or when OnUpdate starts the test. Going through OnUpdate keeps an automatic test from
    /// starting while the start gear still turns.
    /// </summary>
    private bool _isAutoCompleteRequested;
    private bool _canPlayMinigame;
    private float _spinTimer;
    /// <summary>
    /// The verdict of the latest StartSpin. It outlives the spin, and while it is true
    /// RefreshPrompts shows no prompts.
    /// </summary>
    private bool _spinSuccess;

    /// <summary>
    /// The model must be a PortcullisModel, or this cast throws on first use.
    /// </summary>
    private PortcullisModel Portcullis => (PortcullisModel)Model;
    public PortcullisController MinigameController => field ??= Portcullis.CreateController();
    private ControlPromptsController ControlPrompts => field ??= new ControlPromptsController(Portcullis.MinigameControlPromptsModel);
    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();
    private DragAndDropSystemModel DragSystem => field ??= BriskServiceLocator.Get<DragAndDropSystemModel>();
    private DragAndDropSystemController DragAndDrop => field ??= new DragAndDropSystemController(DragSystem);

    // Select, undo or restart during a winning spin would run a second test on the turning train, which fails.
    private bool CanChangeBoard => !Portcullis.IsWinning;

    protected override void AddListeners()
    {
        base.AddListeners();
        Portcullis.OnSuccess += OnGearPlaced;
        Portcullis.OnFailure += OnGearRefused;
        InputUtility.IsTouchscreenActive.ValueChanged += OnTouchscreenActiveChanged;
        DragSystem.OnCurrentSelectableChanged += OnCurrentSelectableChanged;
    }

    /// <summary>
    /// Mirrors AddListeners one for one. An event added there and not removed here would go on
    /// calling this view.
    /// </summary>
    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Portcullis.OnSuccess -= OnGearPlaced;
        Portcullis.OnFailure -= OnGearRefused;
        InputUtility.IsTouchscreenActive.ValueChanged -= OnTouchscreenActiveChanged;
        DragSystem.OnCurrentSelectableChanged -= OnCurrentSelectableChanged;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Model.IsActive || Model.IsCompleted)
            return;

        if (_isAutoCompleteRequested && !Portcullis.StartGear.IsSpinning)
        {
            _isAutoCompleteRequested = false;
            StartSpin();
        }

        if (Portcullis.StartGear.IsSpinning)
            UpdateSpin();

        if (IsPreviewFollowingDrag)
            MinigameController.SetPreviewPosition(PreviewPosition);
    }

    protected override void ProcessMinigameInput() => NavigationRunner.UpdateNavigation();

    protected override void OnSelectInputPressed()
    {
        if (!CanChangeBoard)
            return;

        // With an empty hand the press tests the train. A press over a peg that already has a gear
        // does nothing.
        if (EquippedGear is not { } gear)
            StartSpin();
        else if (_currentNavigation is { Model: var peg } && !MinigameController.IsGearAtLocation(peg.Position))
            Place(gear, peg);
    }

    protected override void OnUndoInputPressed()
    {
        if (!CanChangeBoard || !MinigameController.TryUndoPreviousSlot(out var gear))
            return;

        _sfxController.TryPlayOneShot(Portcullis.ReturnCogSFX);
        // The setter sends a gear that was still in hand back to the stash before it selects this
        // one, and it drops a pending automatic test.
        EquippedGear = gear;
    }

    protected override void OnRestartInputPressed()
    {
        // Only asks for the restart. The work is done in OnRestartMinigameChanged, which the view
        // gets when the request changes.
        if (!Portcullis.IsWinning)
            MinigameController.RestartMinigame();
    }

    protected override void OnRestartMinigameChanged(bool restart)
    {
        if (!restart)
            return;

        // A gear still in the hand would be handed out again below while it is held.
        DragAndDrop.CancelDrag();
        // Cleared here as well as in the EquippedGear setter, because the setter returns early
        // when the returned gear is the one already in hand.
        _isAutoCompleteRequested = false;
        EquippedGear = MinigameController.ReturnAllGears();
        MinigameController.ResetMinigameRestart();
    }

    protected override void OnCancelInputPressed()
    {
        if (!Portcullis.IsWinning)
            MinigameController.CancelMinigame();
    }

    protected override void CompleteMinigame(bool complete)
    {
        base.CompleteMinigame(complete);
        // The gear items leave the inventory only on completion, so a cancelled game keeps them.
        if (complete)
            new InventoryController(Portcullis.GearsInventory).RemoveAllOfItem(Portcullis.GearItem);
    }

    private void Place(GearModel gear, GearSlotModel peg)
    {
        // Emptying the hand first makes the setter stash the gear before the request is made. It
        // also means that the assignment at the end finds no previous gear, and so cannot stash
        // the one just placed.
        EquippedGear = null;
        if (!MinigameController.RequestAssignGearToSlot(gear, peg, isDragAndDrop: false))
        {
            // Left empty, the equipped slot would read as "all placed", and the next select would test the train.
            EquippedGear = gear;
            return;
        }

        _sfxController.TryPlayOneShot(Portcullis.PlaceCogSFX);
        // Slotting takes time, so the preview is refreshed again when the view reports that it is
        // done.
        if (_spawnedGears.Find(view => view.Model == gear) is { } placed)
            placed.OnSlottingComplete += OnPlacedGearSlotted;

        // After the last gear, null meets an already empty hand and the setter returns at once.
        // The automatic test then depends on OnGearPlaced, not on the setter's own check of the
        // stash.
        EquippedGear = MinigameController.EquipNextGear();
    }

    private void OnPlacedGearSlotted(GearView placed)
    {
        // Fires once per placement. Left subscribed, the handler would be doubled when the same
        // gear is placed again.
        placed.OnSlottingComplete -= OnPlacedGearSlotted;
        RefreshPreview();
    }

    private void OnGearPlaced()
    {
        if (Portcullis.StashedGears.Count == 0)
            _isAutoCompleteRequested = true;
    }

    private void OnGearRefused() => _minigameTobbin.SetTrigger(IncorrectTrigger);

    public void StartSpin()
    {
        // The result is known before the delay begins, so Tobbin reacts at the start of the spin
        // and not at its end.
        _spinSuccess = MinigameController.TryCompleteMechanism();
        _minigameTobbin.SetTrigger(_spinSuccess ? CorrectTrigger : IncorrectTrigger);
        if (!_spinSuccess)
            _sfxController.TryPlayOneShot(Portcullis.ActivateFailSFX);

        RefreshPrompts();
    }

    private void UpdateSpin()
    {
        _spinTimer += Clock.DeltaTime;
        // The delay must be exceeded, not just reached: with a delay of 2 seconds and frames of
        // 0.5, the fourth frame gives 2 and returns, and the fifth gives 2.5 and ends the spin.
        if (_spinTimer <= Portcullis.SpinningGearsCompletionDelay)
            return;

        _spinTimer = 0;
        if (_spinSuccess)
            MinigameController.CompleteMinigame();
        else
            MinigameController.StopAllSpins();
    }

    // Worked out from the board each time: a restart or an undo with gears missing keeps the prompts of an unwinnable board.
    private void RefreshPrompts()
    {
        _controlPromptsInstance?.GetComponentInChildren<MinigameTutorialView>()?.PauseTimer = Portcullis.StashedGears.Count == 0;
        // The first match wins. Success or cleanup removes the prompts whatever the board holds,
        // and missing gears are checked before the stash count, since an empty stash means "ready
        // to test" only with a full set.
        if (_spinSuccess || Model.IsCleanedUp)
            ControlPrompts.RemovePrompts();
        else if (!_canPlayMinigame)
            ControlPrompts.SetControlPrompts(Portcullis.InvalidMinigameStartPromptsSetterModel);
        else if (Portcullis.StashedGears.Count == 0)
            ControlPrompts.SetControlPrompts(Portcullis.AllCogsPlacedPromptsSetterModel);
        else
            ControlPrompts.SetControlPrompts(Portcullis.NotAllCogsPlacedPromptsSetterModel);
    }
}
