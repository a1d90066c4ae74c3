using Kestrel.Engine.Audio;
using Kestrel.InputSystem;

namespace Kestrel.BriskDialogue;

/// <summary>The dialogue service: the line being shown, and whether a conversation is going on.</summary>
public sealed class DialogueSystemModel : BriskServiceModel
{
    [Stored] private FloatSingleVariableDataModel? _textTypeoutSpeedSetting;
    [Stored] private InputActionDefinition _progressInput = null!;
    [Stored] private InputGroup _dialogueInput = null!;
    [Stored] private DialogueViewset _defaultDialogueViewsetTemplate = null!;
    [Stored] private SoundEvent? _defaultChatterSFX;
    [Stored] private string _softBreakDelimiter = "##";
    [Stored] private string _hardBreakDelimiter = ";;";

    private ActiveDialogueModel? _currentActiveDialogue;
    private bool _dialogueSequenceActive;

    public event Action<ActiveDialogueModel?>? OnCurrentActiveDialogueChanged;
    public event Action<bool>? OnDialogueSequenceActiveChanged;

    public FloatSingleVariableDataModel? TextTypeoutSpeedSetting => _textTypeoutSpeedSetting;

    public InputActionDefinition ProgressInput => _progressInput;

    public InputGroup DialogueInputGroup => _dialogueInput;

    public DialogueViewset DefaultDialogueViewsetTemplate => _defaultDialogueViewsetTemplate;

    public SoundEvent? DefaultChatterSFX => _defaultChatterSFX;

    /// <summary>Marks where a phrase may end when the line does not fit.</summary>
    public string SoftBreakDelimiter => _softBreakDelimiter;

    /// <summary>Always starts a new phrase.</summary>
    public string HardBreakDelimiter => _hardBreakDelimiter;

    public ActiveDialogueModel? CurrentActiveDialogue
    {
        get => _currentActiveDialogue;
        set => Change.Set(ref _currentActiveDialogue, value, OnCurrentActiveDialogueChanged);
    }

    /// <summary>While set, the view stays up between lines and the HUD stays away.</summary>
    public bool DialogueSequenceActive
    {
        get => _dialogueSequenceActive;
        set => Change.Set(ref _dialogueSequenceActive, value, OnDialogueSequenceActiveChanged);
    }
}
