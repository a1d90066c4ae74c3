namespace Quillmoor.Prompts;

/// <summary>The prompts that are on screen, and the playful one among them that the player is answering.</summary>
public sealed class PromptSystemModel : BriskServiceModel
{
    [Stored] private float _screenEdgeBuffer = 10;

    private bool _isPlayfulPromptModeActive;
    private PassFailPromptInstanceModel? _activePlayfulPrompt;

    public event Action<bool>? OnPlayfulPromptModeActivityChanged;
    public event Action<PassFailPromptInstanceModel>? OnPlayfulPromptActivated;
    public event Action<PassFailPromptInstanceModel>? OnPlayfulPromptDeactivated;

    public ReactiveList<PromptInstanceModel> ActivePromptInstances { get; } = [];

    /// <summary>Canvas units kept clear between a prompt and the edge of the screen.</summary>
    public float ScreenEdgeBuffer => _screenEdgeBuffer;

    /// <summary>The touch screen is given over to a playful prompt, or to a chain of them.</summary>
    public bool IsPlayfulPromptModeActive
    {
        get => _isPlayfulPromptModeActive;
        set => Change.Set(ref _isPlayfulPromptModeActive, value, OnPlayfulPromptModeActivityChanged);
    }

    public PassFailPromptInstanceModel? ActivePlayfulPrompt
    {
        get => _activePlayfulPrompt;
        set
        {
            if (value == _activePlayfulPrompt)
                return;

            if (_activePlayfulPrompt is { } previous)
                OnPlayfulPromptDeactivated?.Invoke(previous);

            _activePlayfulPrompt = value;
            if (value is not null)
                OnPlayfulPromptActivated?.Invoke(value);
        }
    }

    public override void ResetAfterPlayInEditor()
    {
        ActivePromptInstances.Clear();
        _activePlayfulPrompt = null;
        _isPlayfulPromptModeActive = false;
    }
}
