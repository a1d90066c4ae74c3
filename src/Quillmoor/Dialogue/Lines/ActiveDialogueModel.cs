using static Kestrel.BriskDialogue.CharacterData;

namespace Kestrel.BriskDialogue;

/// <summary>One line while it is being shown. It is made for the occasion and never saved.</summary>
public abstract class ActiveDialogueModel : BaseDataModel
{
    private bool _isComplete;
    private Alignment _alignment;
    private CharacterData? _characterData;
    private CharacterEmotionType _emotion;
    private DialogueMumbleType _mumbleType;

    public event Action<ActiveDialogueModel, bool>? IsCompleteChanged;
    public event Action<ActiveDialogueModel, Alignment>? AlignmentChanged;
    public event Action<ActiveDialogueModel, CharacterData?>? CharacterDataChanged;
    public event Action<ActiveDialogueModel, CharacterEmotionType>? EmotionChanged;
    public event Action<ActiveDialogueModel, DialogueMumbleType>? MumbleTypeChanged;

    public bool IsComplete
    {
        get => _isComplete;
        set => Change.Set(this, ref _isComplete, value, IsCompleteChanged);
    }

    public Alignment Alignment
    {
        get => _alignment;
        set => Change.Set(this, ref _alignment, value, AlignmentChanged);
    }

    /// <summary>A line without a speaker is shown with no name, in the service's own views and voice.</summary>
    public CharacterData? CharacterData
    {
        get => _characterData;
        set => Change.Set(this, ref _characterData, value, CharacterDataChanged);
    }

    public CharacterEmotionType Emotion
    {
        get => _emotion;
        set => Change.Set(this, ref _emotion, value, EmotionChanged);
    }

    public DialogueMumbleType MumbleType
    {
        get => _mumbleType;
        set => Change.Set(this, ref _mumbleType, value, MumbleTypeChanged);
    }
}
