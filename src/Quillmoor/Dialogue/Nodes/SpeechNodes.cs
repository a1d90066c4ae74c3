using Kestrel.Engine.Localization;
using static Kestrel.BriskDialogue.CharacterData;

namespace Kestrel.BriskDialogue;

/// <summary>
/// The line a speech node has on screen: shown as the node starts or is resumed, the node's end when it is read,
/// and taken away when the node stops first.
/// </summary>
internal sealed class SpokenLine(Func<DialogueSystemController, ActiveDialogueModel> show, Action complete)
{
    private DialogueSystemController? _systemController;
    private ActiveDialogueModel? _activeDialogueModel;

    private DialogueSystemController SystemController => _systemController ??= DialogueSystemController.ForService();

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

    /// <summary>Runs the node's own step, then shows the line.</summary>
    public void Start(Action nodeStep)
    {
        nodeStep();
        Speak();
    }

    /// <summary>Runs the node's own step, then takes the line away if it is still up.</summary>
    public void Stop(Action nodeStep)
    {
        nodeStep();
        Withdraw();
    }

    public void Speak()
    {
        var line = ActiveDialogueModel = show(SystemController);

        // An empty line is over before anyone can listen.
        OnIsCompleteChanged(line, line.IsComplete);
    }

    /// <summary>A run that is stopped takes its line away too, or the view would hold the player with nobody to answer.</summary>
    private void Withdraw()
    {
        if (ActiveDialogueModel is not { } line)
            return;

        ActiveDialogueModel = null;
        SystemController.HideDialogue(line);
    }

    private void OnIsCompleteChanged(ActiveDialogueModel line, bool isComplete)
    {
        if (!isComplete)
            return;

        SystemController.HideDialogue(line);
        complete();
    }
}

/// <summary>Shows a speech, and goes on when the player has read it.</summary>
[OneLine("characterData", "dialogueKey", "emotion")]
public sealed class SingleSpeechDialogueNode : SingleOutputNode
{
    [Stored] private CharacterData? _characterData;
    [Stored] private CharacterEmotionType _emotion;
    [Stored] private Alignment _alignment = Alignment.Center;
    [Stored] private LocalizedString _dialogueKey = new();
    [Stored] private DialogueMumbleType _dialogueMumbleType;

    private SpokenLine Line => field ??= new SpokenLine(
        system => system.ShowSingleDialogue(_dialogueKey, _alignment, _characterData, _emotion, _dialogueMumbleType), CompleteSelf);

    public LocalizedString DialogueKey => _dialogueKey;

    public ActiveDialogueModel? ActiveDialogueModel
    {
        get => Line.ActiveDialogueModel;
        set => Line.ActiveDialogueModel = value;
    }

    public override void OnNodeActivated() => Line.Start(base.OnNodeActivated);

    /// <summary>Lines are not saved, so a resumed run says its line again.</summary>
    public override void OnNodeLoaded() => Line.Speak();

    public override void OnNodeDeactivated() => Line.Stop(base.OnNodeDeactivated);

    public override void OnNodeCancelled() => Line.Stop(base.OnNodeCancelled);
}

/// <summary>Offers a choice, and goes the way of the option taken.</summary>
public sealed class BranchingSpeechDialogueNode : BaseActionGraphNode
{
    [Input] public readonly ControlFlow input;

    [Stored] private CharacterData? _characterData;
    [Stored] private CharacterEmotionType _emotion;
    [Stored] private Alignment _alignment = Alignment.Center;
    [Stored] private DialogueMumbleType _dialogueMumbleType;
    [Stored] private float _optionAppearanceDelay;
    [Stored, Output(dynamicPortList: true)] private List<LocalizedString> _options = [];

    private SpokenLine Line => field ??= new SpokenLine(
        system => system.ShowBranchingDialogue(
            _options, _optionAppearanceDelay, _alignment, _characterData, _emotion, _dialogueMumbleType),
        CompleteSelf);

    public ActiveBranchingDialogueModel? ActiveDialogueModel
    {
        get => (ActiveBranchingDialogueModel?)Line.ActiveDialogueModel;
        set => Line.ActiveDialogueModel = value;
    }

    public override IEnumerable<NodePort> GetOutputPorts() =>
        ActiveDialogueModel?.SelectedDialogueKey is { } chosen ? OnlyPort(ListPortName(nameof(_options), _options.IndexOf(chosen))) : [];

    public override void OnValidate()
    {
        if (_options.Count == 0)
            Log.Error("BranchingSpeechDialogueNode has no options, so it can never complete", this);
    }

    public override void OnNodeActivated() => Line.Start(base.OnNodeActivated);

    /// <summary>Lines are not saved, so a resumed run says its line again.</summary>
    public override void OnNodeLoaded() => Line.Speak();

    public override void OnNodeDeactivated() => Line.Stop(base.OnNodeDeactivated);

    public override void OnNodeCancelled() => Line.Stop(base.OnNodeCancelled);
}
