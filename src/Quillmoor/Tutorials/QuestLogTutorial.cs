using Kestrel.UI.PanelSystem;
using Quillmoor.Prompts;
using Quillmoor.UI;

namespace Quillmoor.Tutorial;

/// <summary>Teaches opening the quest log.</summary>
public sealed class QuestLogTutorialModel : TutorialModel
{
    [Stored] private PromptDefinition _touchscreenTutorial = null!;

    public PromptDefinition TouchscreenTutorial => _touchscreenTutorial;
}

/// <summary>Completes as soon as the logbook is opened, asked or not, and points a touch player to its button.</summary>
public sealed class QuestLogTutorialController(QuestLogTutorialModel model) : TutorialController(model)
{
    private readonly MenuServiceModel _menuService = BriskServiceLocator.Get<MenuServiceModel>();
    private PromptInstanceModel? _instance;

    private PromptSystemController Prompts => field ??= new(BriskServiceLocator.Get<PromptSystemModel>());

    public override void StartTracking() => _menuService.GameMenuPanelStackSystem.Stack.ItemAdded += OnPanelAdded;

    public override void UpdateTracking()
    {
    }

    public override void StopTracking()
    {
        _menuService.GameMenuPanelStackSystem.Stack.ItemAdded -= OnPanelAdded;
        IsTouchscreenActive.ValueChanged -= RefreshPrompt;

        // Once tracking has stopped nothing would take the prompt away again: it would stay listed and on screen.
        HidePrompt();
    }

    public override void ActivateTutorial()
    {
        IsTouchscreenActive.ValueChanged -= RefreshPrompt;
        IsTouchscreenActive.ValueChanged += RefreshPrompt;
        RefreshPrompt(IsTouchscreenActive.Value);
    }

    public override void MarkAsComplete()
    {
        HidePrompt();
        base.MarkAsComplete();
    }

    private void OnPanelAdded(IPanelViewController panel)
    {
        if (new MenuServiceController(_menuService).IsQuestLogShown())
            MarkAsComplete();
    }

    private void RefreshPrompt(bool isTouchscreenActive)
    {
        HidePrompt();
        if (isTouchscreenActive && !model.IsTutorialComplete.Value)
            _instance = Prompts.RequestPromptDisplay(Vector3.Zero, model.TouchscreenTutorial);
    }

    private void HidePrompt()
    {
        if (_instance is not null)
            Prompts.HidePrompt(_instance);

        _instance = null;
    }
}
