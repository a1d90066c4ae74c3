/*
 * Runs the sail sewing game from the player's side. Setup asks the controller for the next
 * unfinished sail, and the change of CurrentWave activates it. When that sail requests completion,
 * the view claps and deactivates it; when it is marked complete, the view moves on to the next
 * sail or completes the game. Steering goes from the input event into the model, where OnUpdate
 * reads it to lean Tobbin's arms.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Animation;
using Kestrel.Engine.Input;

namespace Quillmoor.Minigames.SailSewing;

/// <summary>The sewing game: reads the steering, moves Tobbin's arms with it, and brings on one sail after another.</summary>
public sealed class SailSewingView : MinigameView
{
    [Stored] private Animator _minigameTobbinArms = null!;

    private SceneObject? _uiWidgetsInstance;

    private SailSewingModel Sewing => (SailSewingModel)Model;
    private SailSewingController MinigameController => field ??= new SailSewingController(Sewing);
    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    public override void OnInputFocusGained()
    {
        base.OnInputFocusGained();
        Sewing.NavigationInput!.OnAxis2DValueChanged += OnSteer;
        // Zeroed on gaining and on losing focus: once the handler is off, no event would arrive to
        // end a direction that was still held.
        Sewing.Steering = Vector2.Zero;
    }

    public override void OnInputFocusLost()
    {
        base.OnInputFocusLost();
        Sewing.NavigationInput!.OnAxis2DValueChanged -= OnSteer;
        Sewing.Steering = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var lean = _minigameTobbinArms.GetFloat(Sewing.TobbinArmVelocityParamName);
        // Eases towards the negated steering, using the Animator's own parameter as the memory
        // between frames. With full right steering of 1, a turn speed of 1 and frames of 0.02
        // seconds, the lean goes from 0 to -0.02 and then to -0.0396.
        lean = Maths.Lerp(lean, -Sewing.Steering.X, Clock.DeltaTime * Sewing.TobbinArmTurnSpeed);
        _minigameTobbinArms.SetFloat(Sewing.TobbinArmVelocityParamName, lean);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        Sewing.OnCurrentWaveChanged += OnCurrentWaveChanged;
        foreach (var wave in Sewing.Waves)
        {
            wave.OnCompleteRequestedChanged += OnWaveCompleteRequested;
            wave.OnCompleteChanged += OnWaveComplete;
        }
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Sewing.OnCurrentWaveChanged -= OnCurrentWaveChanged;
        foreach (var wave in Sewing.Waves)
        {
            wave.OnCompleteRequestedChanged -= OnWaveCompleteRequested;
            wave.OnCompleteChanged -= OnWaveComplete;
        }
    }

    protected override void SetupMinigame(bool setup)
    {
        base.SetupMinigame(setup);
        if (!setup)
            return;

        // Not awaited, so the first sail can start before the widgets have loaded.
        CreateWidgets().Forget();
        MoveOnOrFinish();
    }

    protected override void ProcessMinigameInput()
    {
        // A lifted finger centres the steering. The pattern also matches when there is no
        // touchscreen device, which counts as not touched.
        if (InputUtility.IsTouchscreenActive.Value && Devices.Touchscreen is not { IsTouched: true })
            Sewing.Steering = Vector2.Zero;
    }

    protected override void OnCancelInputPressed()
    {
        // Cancel is ignored while a sail is finishing or restarting, so that it cannot cut into
        // either.
        if (!Sewing.Waves.Any(wave => wave.IsCompleteRequested || wave.IsRestartRequested))
            MinigameController.CancelMinigame();
    }

    protected override void OnRestartMinigameChanged(bool restart)
    {
        // Restarts only the sail in play; finished ones are left alone. An empty gauge takes this
        // path too, through FailMinigame.
        if (restart && Sewing.CurrentWave is { } wave)
            new SewingWaveController(wave).RequestRestart();
    }

    protected override void CancelMinigame(bool cancel)
    {
        base.CancelMinigame(cancel);
        // Finished sails survive this, so a player who cancels goes on from the first unfinished
        // one.
        if (cancel)
            MinigameController.ResetWaves();
    }

    protected override void CleanupMinigame()
    {
        base.CleanupMinigame();
        Destroy(_uiWidgetsInstance);

        // A game that was left in the middle of a slide, or abandoned, would begin the next visit there.
        MinigameController.ResetWaves();
        MinigameController.ToggleInTransition(false);
    }

    private static void OnCurrentWaveChanged(SewingWaveModel? wave)
    {
        // The value is null when ResetWaves clears the current sail, and then there is nothing to
        // activate.
        if (wave is not null)
            new SewingWaveController(wave).SetActive(true);
    }

    private async Task CreateWidgets()
    {
        // Clears an earlier set first, so that a repeated setup does not leave two on the layer.
        Destroy(_uiWidgetsInstance);
        _uiWidgetsInstance = (await AddToLayer(Sewing.UiWidgets, Sewing.UiLayer))?.SceneObject;
    }

    private void MoveOnOrFinish()
    {
        // With three sails and the first already finished, setup starts the second, its completion
        // starts the third, and after that TryNextWave returns false and the game completes. A
        // list with no unfinished sail completes at once.
        if (!MinigameController.TryNextWave())
            MinigameController.CompleteMinigame();
    }

    private void OnSteer(Vector2 value)
    {
        // Input that arrives before the game is active or after it is completed is dropped.
        if (Sewing is { IsActive: true, IsCompleted: false })
            Sewing.Steering = value;
    }

    private void OnWaveCompleteRequested(SewingWaveModel wave, bool requested)
    {
        // Resetting a sail can report false here, and only the sail in play may drive the arms and
        // the sound.
        if (!requested || wave != Sewing.CurrentWave)
            return;

        new SFXEventController().TryPlayOneShot(Sewing.ClapSFX);
        _minigameTobbinArms.SetTrigger(Sewing.TobbinArmSuccessParamName);
        new SewingWaveController(wave).SetActive(false);
    }

    private void OnWaveComplete(SewingWaveModel wave, bool isComplete)
    {
        // ResetBoard sets IsComplete to false on the sails, and without this test that change
        // could move the game on.
        if (!isComplete || wave != Sewing.CurrentWave)
            return;

        MoveOnOrFinish();
        _minigameTobbinArms.SetTrigger(Sewing.TobbinArmReturnToIdleParamName);
    }
}
