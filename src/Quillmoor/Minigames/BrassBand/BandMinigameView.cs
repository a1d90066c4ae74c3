using Kestrel.Engine.UI;
using Kestrel.UI;
using Quillmoor.UI;

namespace Quillmoor.Minigames.BrassBand;

/// <summary>The band game. It reads no input itself: it acts on what the members' prompt graphs report.</summary>
public sealed class BandMinigameView : MinigameView
{
    private float _completeTimer;
    private bool _isCompleting;
    private RectTransform? _controlPromptsInstance;

    private BandMinigameModel Band => (BandMinigameModel)Model;
    private BandMinigameController MinigameController => field ??= new BandMinigameController(Band);

    protected override void OnUpdate()
    {
        if (!_isCompleting)
        {
            base.OnUpdate();
            return;
        }

        _completeTimer += Clock.DeltaTime;
        if (_completeTimer > Band.CompletionDelay)
            MinigameController.CompleteMinigame();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        foreach (var member in Band.BandMembers)
        {
            member.InputSuccess.ValueChanged += OnInputSuccess;
            member.InputFailure.ValueChanged += OnInputFailure;
        }

        Band.OnCompleteRequested += OnCompleteRequested;
        Band.PromptCancelled.ValueChanged += OnPromptCancelled;
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        foreach (var member in Band.BandMembers)
        {
            member.InputSuccess.ValueChanged -= OnInputSuccess;
            member.InputFailure.ValueChanged -= OnInputFailure;
        }

        Band.OnCompleteRequested -= OnCompleteRequested;
        Band.PromptCancelled.ValueChanged -= OnPromptCancelled;
    }

    protected override void SetupMinigame(bool setup)
    {
        base.SetupMinigame(setup);
        if (!setup)
            return;

        // After a win the music still has all its parts.
        MinigameController.ResetAllBandMembers();

        Destroy(_controlPromptsInstance?.SceneObject);
        new ControlPromptsController(Band.MinigameControlPromptsModel).SetControlPrompts(Band.BrassBandPromptsSetterModel);
        _controlPromptsInstance = new UILayerSystemController(BriskServiceLocator.Get<UILayerSystemModel>())
            .InstantiateItemOnLayer(Band.UiLayer, Band.ControlPromptsTemplate);
        _controlPromptsInstance?.SceneObject.SetActive(true);
    }

    protected override void StartMinigame()
    {
        base.StartMinigame();
        MinigameController.NextNote();
    }

    protected override void OnRestartMinigameChanged(bool restart)
    {
        if (!restart)
            return;

        MinigameController.ResetMinigameRestart();
        MinigameController.NextNote();
    }

    protected override void CancelMinigame(bool cancel)
    {
        base.CancelMinigame(cancel);
        if (cancel)
            MinigameController.ResetAllBandMembers();
    }

    protected override void CleanupMinigame()
    {
        Destroy(_controlPromptsInstance?.SceneObject);

        // Members who kept their turn would start their prompts as soon as the next diorama was loaded.
        Band.ResetBoard();
        base.CleanupMinigame();
    }

    protected override void ProcessMinigameInput() { }

    private void OnInputSuccess(bool succeeded)
    {
        if (succeeded)
            MinigameController.NextNote();
    }

    private void OnInputFailure(bool failed)
    {
        if (failed)
            MinigameController.UnsuccessfullyPlayBandMember().Forget();
    }

    // Leaving withdraws the request, and the count stops with it.
    // Cleared again by a cancel or restart: a game left during the closing bars would otherwise complete itself later.
    private void OnCompleteRequested(bool requested) => (_isCompleting, _completeTimer) = (requested, 0);

    private void OnPromptCancelled(bool cancelled)
    {
        if (cancelled)
            MinigameController.CancelMinigame();
    }
}
