/*
 * Runs the lawn game in the scene. Setup loads the HUD and puts out the mower, becoming active
 * allows driving and starts the engine, and each update drives the mower. Input does not reach the
 * mower directly: it is written to the model as a direction, which the mower reads when driven.
 * Each patch's event leads to a check of the whole lawn, and a finished lawn starts a timed
 * wind-down that completes the game if it is still active. Cleanup silences the engine and takes
 * mower, boundaries and HUD away.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Physics;

namespace Quillmoor.Minigames.LawnMower;

/// <summary>The lawn game: puts the mower out, hands it the controls, and lets it roll to a stop after the last patch.</summary>
public sealed class LawnMowerView : MinigameView
{
    private const float SecondsToStop = 1;
    private const float SecondsToAdmire = 1;

    [Stored] private SceneObject _mowerTemplate = null!;
    [Stored] private SceneObject _mowerStartSpot = null!;
    [Stored] private List<Collider> _minigameBoundaries = [];
    [Stored] private SoundEmitter _engineEmitter = null!;

    private LawnMowerCharacterController? _mower;
    private SceneObject? _minigameHUDInstance;

    private LawnMowerModel Lawn => (LawnMowerModel)Model;
    private LawnMowerController MinigameController => field ??= new LawnMowerController(Lawn);
    private InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    public override void OnInputFocusGained()
    {
        base.OnInputFocusGained();
        Lawn.NavigationInput!.OnAxis2DValueChanged += OnSteer;
        Lawn.ForwardInput.OnButtonValueChanged += OnPedal;
        Lawn.ReverseInput.OnButtonValueChanged += OnPedal;
    }

    public override void OnInputFocusLost()
    {
        base.OnInputFocusLost();
        Lawn.NavigationInput!.OnAxis2DValueChanged -= OnSteer;
        Lawn.ForwardInput.OnButtonValueChanged -= OnPedal;
        Lawn.ReverseInput.OnButtonValueChanged -= OnPedal;

        // A key that is let go from now on is not heard.
        MinigameController.SetInputDirection(Vector2.Zero);
    }

    protected override void OnWake() => EnableBoundaries(false);

    protected override void OnUpdate() => ProcessMinigameInput();

    protected override void AddListeners()
    {
        base.AddListeners();
        foreach (var grass in Lawn.GrassModels)
            grass.OnMowedChanged += CheckMinigame;
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        foreach (var grass in Lawn.GrassModels)
            grass.OnMowedChanged -= CheckMinigame;
    }

    protected override void SetupMinigame(bool setup)
    {
        base.SetupMinigame(setup);
        if (setup)
            PutOutMower().Forget();
    }

    protected override void OnActiveChanged(bool active)
    {
        base.OnActiveChanged(active);
        // Becoming inactive only takes the controls away; the engine sound is stopped by the
        // wind-down or by cleanup.
        MinigameController.ToggleDriveFunctionality(active);
        if (active)
            _engineEmitter.Play();
    }

    protected override void OnRestartMinigameChanged(bool restart) => Lawn.ResetBoard();

    protected override void OnCancelInputPressed()
    {
        // Once the last patch is cut this input is ignored, so pressing it during the wind-down
        // does not cancel a finished lawn.
        if (!MinigameController.CheckIfMinigameComplete())
            MinigameController.CancelMinigame();
    }

    protected override void CleanupMinigame()
    {
        base.CleanupMinigame();
        _engineEmitter.Stop();
        PutAwayMower();
    }

    protected override void ProcessMinigameInput() => _mower?.DriveMower();

    private async Task PutOutMower()
    {
        // A setup for another go may find the former mower and HUD still out, so they are removed
        // before new ones are made.
        PutAwayMower();
        _minigameHUDInstance = (await AddToLayer(Lawn.MinigameHUD, Lawn.MinigameUILayer))?.SceneObject;

        var start = _mowerStartSpot.Transform;
        _mower = Instantiate(_mowerTemplate, start.Position, start.Rotation, Transform).GetComponent<LawnMowerCharacterController>();
        EnableBoundaries(true);
    }

    private void PutAwayMower()
    {
        Destroy(_mower?.SceneObject);
        _mower = null;
        EnableBoundaries(false);
        Destroy(_minigameHUDInstance);
    }

    private void EnableBoundaries(bool isEnabled) => _minigameBoundaries.ForEach(boundary => boundary.Enabled = isEnabled);

    /// <summary>
    /// Only X is replaced, so steering left while driving forward gives (-1, 1) and the pedal is
    /// kept.
    /// </summary>
    private void OnSteer(Vector2 value) => Drive(Lawn.InputDirection.WithX(value.X));

    /// <summary>
    /// Both pedals share this handler, so it asks the buttons themselves instead of using isDown.
    /// Letting go of forward while reverse is held gives -1 rather than 0, and forward wins when
    /// both are down.
    /// </summary>
    private void OnPedal(bool isDown) =>
        Drive(Lawn.InputDirection.WithY(Lawn.ForwardInput.GetButton() ? 1 : Lawn.ReverseInput.GetButton() ? -1 : 0));

    private void Drive(Vector2 direction)
    {
        // The actions report at rest too, which would fight the touch buttons.
        if (!InputUtility.IsTouchscreenActive.Value)
            MinigameController.SetInputDirection(direction);
    }

    public void CheckMinigame(bool isMowed)
    {
        // A patch growing back also lands here, but that patch is then unmowed and the check
        // fails, so resetting the board does not start a wind-down.
        if (MinigameController.CheckIfMinigameComplete())
            WindDown().Forget();
    }

    /// <summary>The close button still works meanwhile, and a game that has been left is not won after all.</summary>
    private async Task WindDown()
    {
        // Driving is still allowed during this first wait, and the token ties the wait to the life
        // of the view. The game may be left during either wait, so its active state is tested
        // again after each.
        await Wait.Seconds(SecondsToStop, DestroyToken);
        if (!Lawn.IsActive)
            return;

        MinigameController.ToggleDriveFunctionality(false);
        _engineEmitter.Stop();
        new SFXEventController().TryPlayOneShot(Lawn.EngineStopSFX);

        await Wait.Seconds(SecondsToAdmire, DestroyToken);
        if (Lawn.IsActive)
            MinigameController.FullyMowGrass();
    }
}
