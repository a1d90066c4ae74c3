/*
 * Counts up the time the player has stood still and asks the prompt system for a walking prompt
 * once the delay is passed. OnUpdate does the counting, but only after the intro cutscene and
 * while the tutorial flag is on. Movement or a hidden HUD resets the count and takes the prompt
 * down. When the flag goes off, the component hides its prompt and destroys itself.
 */
using Kestrel.Engine.Content;
using Quillmoor.Prompts;

namespace Quillmoor.HUD;

/// <summary>Shows a new player who has stood still for a long while how to walk.</summary>
public sealed class MobileMoveTutorial : Behaviour
{
    [Stored] private PromptDefinition _tutorialLeft = null!;
    [Stored] private PromptDefinition _tutorialRight = null!;
    [Stored("hudSetting")] private SingleVariableDataModel<bool> _HUDSetting = null!;
    [Stored] private SingleVariableDataModel<bool> _introCutsceneComplete = null!;
    [Stored] private SingleVariableDataModel<bool> _hudVisible = null!;
    [Stored] private float _movementSensorDelay = 10;
    [Stored] private BooleanDataModel _tutorialActive = null!;
    [Stored, FromSameObject] private Strider.Player _playerController = null!;

    private float _timer;
    private PromptInstanceModel? _instance;

    private PromptSystemController PromptsController => field ??= PromptSystemController.ForService();

    protected override void OnEnable()
    {
        _tutorialActive.ValueChanged += OnTutorialActiveChanged;
        OnTutorialActiveChanged(_tutorialActive.Value);
    }

    protected override void OnDisable()
    {
        _tutorialActive.ValueChanged -= OnTutorialActiveChanged;

        // Nothing else would take a shown prompt down once the player is gone.
        HidePrompt();
    }

    protected override void OnUpdate()
    {
        if (!_introCutsceneComplete.Value || !_tutorialActive.Value)
            return;

        // The timer rests while a prompt is up but keeps its value, so if the prompt goes away by
        // other means while the player still stands, the next frame asks for a new one.
        if (!_instance.IsAlive())
        {
            _timer += Clock.DeltaTime;
            if (_timer > _movementSensorDelay)
                _instance = PromptsController.RequestPromptDisplay(Vector3.Zero, _HUDSetting.Value ? _tutorialRight : _tutorialLeft);
        }

        // Someone who is talking or playing a minigame is not standing about.
        if (_playerController.GetMoveSpeed() > float.Epsilon || !_hudVisible.Value)
        {
            _timer = 0;
            HidePrompt();
        }
    }

    private void OnTutorialActiveChanged(bool isActive)
    {
        // OnEnable also comes through here, so a tutorial that is already over removes the
        // component at once.
        if (isActive)
            return;

        HidePrompt();
        Destroy(this);
    }

    private void HidePrompt()
    {
        if (_instance.IsAlive())
            PromptsController.HidePrompt(_instance);

        _instance = null;
    }
}
