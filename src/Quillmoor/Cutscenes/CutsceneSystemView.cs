using Kestrel.Engine.Input;
using Kestrel.InputSystem;
using Quillmoor.AssetManagement;
using Quillmoor.Audio;
using Quillmoor.Audio.Ambience;
using Quillmoor.Audio.Music;
using Quillmoor.HUD;
using Quillmoor.Timelines;
using Quillmoor.Transitions;
using static Kestrel.BriskServices.BriskServiceLocator;

namespace Quillmoor.Cutscenes;

/// <summary>Stages the current cutscene behind its transition, and clears it away again.</summary>
public sealed class CutsceneSystemView : AssetManagingView
{
    [Stored] private CutsceneSystemModel _model = null!;

    private SceneObject? _cutsceneInstance;
    private InputGroupHandle? _cutsceneInputGroupHandle;
    private Task _stageChange = Task.CompletedTask;

    private CutsceneSystemController Controller => field ??= new CutsceneSystemController(_model);

    private static LoopedAudioSystemController[] Loops => [new(Get<MusicSystemModel>()), new(Get<AmbienceSystemModel>())];

    private static HUDServiceController HUD => new(Get<HUDServiceModel>());

    protected override void OnEnable()
    {
        TimelineEventListener.OnEventTriggered += OnTimelineEvent;
        _model.OnCutsceneActiveChanged += OnCutsceneActiveChanged;
        Devices.AnyButtonPressed += OfferSkip;
        Fingers.Down += OfferSkip;
        if (_model.IsCutsceneActive)
            OnCutsceneActiveChanged(true);
    }

    protected override void OnDisable()
    {
        TimelineEventListener.OnEventTriggered -= OnTimelineEvent;
        _model.OnCutsceneActiveChanged -= OnCutsceneActiveChanged;
        Devices.AnyButtonPressed -= OfferSkip;
        Fingers.Down -= OfferSkip;
    }

    // The service outlives the world, which the credits leave before their exit has run.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        _model.IsCutsceneActive = false;
        _model.CurrentCutscene?.MainCameraEnabled.Value = true;
        if (HasInstance)
            ReleaseInput();
    }

    private void OnCutsceneActiveChanged(bool isActive)
    {
        if (_model.CurrentCutscene is not { } cutscene)
            return;

        if (isActive)
        {
            Controller.ResetCutscene();
            // One push for a cutscene that follows another before its exit has run: a second would never be taken away.
            _cutsceneInputGroupHandle ??= Get<InputManager>().AddInputGroup(_model.CutsceneInputGroup);
        }

        // Entries and exits take turns, so one cutscene can follow another, or be ended before it has been uncovered.
        _stageChange = isActive ? Enter(cutscene, _stageChange) : Exit(cutscene, _stageChange);
        _stageChange.Forget();
    }

    private async Task Enter(CutsceneModel cutscene, Task previous)
    {
        await Wait.Until(() => previous.IsCompleted, DestroyToken);
        await PlayTransition(cutscene, isReversed: false);
        Array.ForEach(Loops, loop => loop.PauseCurrentMusicItem());
        HUD.HideHUD();
        EndCutsceneDisabler.NotifyCutsceneStart(cutscene);

        var template = await LoadAssetReference<SceneObject>(cutscene.CutsceneTemplate);
        DestroyToken.ThrowIfCancellationRequested();
        _cutsceneInstance = Instantiate(template, Transform);
        await PlayTransition(cutscene, isReversed: true);

        // One skipped while it was being uncovered has ended already, and playing it now would leave it on with nobody to end it.
        if (!cutscene.IsComplete)
            new CutsceneController(cutscene).PlayCutscene();
    }

    private async Task Exit(CutsceneModel cutscene, Task previous)
    {
        await Wait.Until(() => previous.IsCompleted, DestroyToken);
        await PlayTransition(cutscene, isReversed: false);
        Array.ForEach(Loops, loop => loop.ResumeCurrentMusicItem());
        HUD.ShowHUD();
        Controller.RequestSkipFooterHide();
        Destroy(_cutsceneInstance);
        ReleaseAssets();

        await PlayTransition(cutscene, isReversed: true);
        if (!_model.IsCutsceneActive)
            ReleaseInput();
    }

    private async Task PlayTransition(CutsceneModel cutscene, bool isReversed)
    {
        // A run that is still uncovering the screen would be taken for the one that covers it.
        var transition = cutscene.TimelineTransition;
        await Wait.While(() => transition.IsActive, DestroyToken);
        await new TransitionController(transition).Play(isReversed);
        if (this.IsAlive())
            return;

        // The world went while the screen was covered, and nobody else will uncover it.
        if (!isReversed)
            new TransitionController(transition).StartTransition(isReversed: true);

        throw new OperationCanceledException();
    }

    private void ReleaseInput()
    {
        if (_cutsceneInputGroupHandle is not null)
            Get<InputManager>().RemoveInputGroup(_cutsceneInputGroupHandle);

        _cutsceneInputGroupHandle = null;
    }

    private void OnTimelineEvent(TimelineInstanceModel? timeline, TimelineEventModel? marker)
    {
        if (_model.CurrentCutscene is { } scene && timeline == scene.TimelineInstance && marker == scene.TimelineCompleteEvent)
            Controller.CompleteCutscene();
    }

    private void OfferSkip(object buttonOrFinger)
    {
        if (_model is { IsCutsceneActive: true, IsSkipFooterShowing: false })
            Controller.RequestSkipFooterShow();
    }
}
