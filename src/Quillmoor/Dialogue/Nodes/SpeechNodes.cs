using Kestrel.Engine.Localization;
using static Kestrel.BriskDialogue.CharacterData;

namespace Kestrel.BriskDialogue;

/// <summary>A node that shows one line and completes with it.</summary>
public abstract class SpeechDialogueNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;

    [Stored] protected CharacterData? _characterData;
    [Stored] protected CharacterEmotionType _emotion;
    [Stored] protected Alignment _alignment = Alignment.Center;
    [Stored] protected DialogueMumbleType _dialogueMumbleType;

    private DialogueSystemController? _systemController;

    private ActiveDialogueModel? _activeDialogueModel;

    /// <summary>The line on screen. The node listens for the end of whichever line it holds.</summary>
    public ActiveDialogueModel? ActiveDialogueModel
    {
        get => _activeDialogueModel;
        set
        {
            _activeDialogueModel?.IsCompleteChanged -= OnIsCompleteChanged;
            _activeDialogueModel = value;
            _activeDialogueModel?.IsCompleteChanged += OnIsCompleteChanged;
        }
    }

    protected DialogueSystemController SystemController => _systemController ??= DialogueSystemController.ForService();

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        Speak();
    }

    /// <summary>Lines are not saved, so a resumed run says its line again.</summary>
    public override void OnNodeLoaded() => Speak();

    public override void OnNodeDeactivated()
    {
        base.OnNodeDeactivated();

        // A run that is stopped takes its line away too, or the view would hold the player with nobody to answer.
        Withdraw();
    }

    public override void OnNodeCancelled()
    {
        base.OnNodeCancelled();
        Withdraw();
    }

    protected abstract ActiveDialogueModel ShowLine();

    private void Speak()
    {
        var line = ActiveDialogueModel = ShowLine();

        // An empty line is over before anyone can listen.
        OnIsCompleteChanged(line, line.IsComplete);
    }

    private void OnIsCompleteChanged(ActiveDialogueModel line, bool isComplete)
    {
        if (!isComplete)
            return;

        SystemController.HideDialogue(line);
        CompleteSelf();
    }

    private void Withdraw()
    {
        if (ActiveDialogueModel is not { } line)
            return;

        ActiveDialogueModel = null;
        SystemController.HideDialogue(line);
    }
}

/// <summary>Shows a speech, and goes on when the player has read it.</summary>
[OneLine("characterData", "dialogueKey", "emotion")]
public sealed class SingleSpeechDialogueNode : SpeechDialogueNode
{
    [Output] public readonly ControlFlow output;

    [Stored] private LocalizedString _dialogueKey = new();

    public LocalizedString DialogueKey => _dialogueKey;

    protected override ActiveDialogueModel ShowLine() =>
        SystemController.ShowSingleDialogue(_dialogueKey, _alignment, _characterData, _emotion, _dialogueMumbleType);
}

/// <summary>Offers a choice, and goes the way of the option taken.</summary>
public sealed class BranchingSpeechDialogueNode : SpeechDialogueNode
{
    [Stored] private float _optionAppearanceDelay;
    [Stored, Output(dynamicPortList: true)] private List<LocalizedString> _options = [];

    private ActiveBranchingDialogueModel? _choice;

    public override IEnumerable<NodePort> GetOutputPorts() =>
        _choice?.SelectedDialogueKey is { } chosen ? OnlyPort(ListPortName(nameof(_options), _options.IndexOf(chosen))) : [];

    public override void OnValidate()
    {
        if (_options.Count == 0)
            Log.Error("BranchingSpeechDialogueNode has no options, so it can never complete", this);
    }

    protected override ActiveDialogueModel ShowLine() => _choice = SystemController.ShowBranchingDialogue(
        _options, _optionAppearanceDelay, _alignment, _characterData, _emotion, _dialogueMumbleType);
}
