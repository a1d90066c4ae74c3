/*
 * Plays one line of dialogue as a queue of phrases. Setting DialogueModel makes a controller,
 * shows the speaker and subscribes to the line's localized text. Typing needs both a shown view
 * and a delivered text, which can come in either order, so Show and OnStringChanged both call
 * StartPhrases, and it returns early until both are there. After that Skip drives the line: it
 * completes the phrase being typed, or moves to the next one, and past the last it tells the
 * controller that the dialogue is complete.
 */
using Kestrel.BriskDialogue.Audio;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Kestrel.Localization;

namespace Kestrel.BriskDialogue;

/// <summary>Types a speech out phrase by phrase, under the speaker's name.</summary>
public sealed class SingleDialogueView : DialogueView
{
    [Stored] private Typewriter _typewriter = null!;
    [Stored] private TextLabel _textMesh = null!;
    [Stored] private LocalizedStringDisplay _speakerText = null!;
    [Stored] private SceneObject _speakerParent = null!;
    [Stored] private List<Graphic> _inSpeakerColour = [];
    [Stored] private SceneObject? _buttonPrompt;
    [Stored] private Image? _portrait;
    [Stored] private AudioTypeoutSFX _typeoutSFX = null!;

    private ActiveSingleDialogueModel? _dialogueModel;
    private ActiveDialogueController? _dialogueController;
    private LocalizedString? _currentDialogueKey;
    /// <summary>
    /// The text the queue is cut from. Null means that none has been delivered yet, which is not
    /// the same as an empty text.
    /// </summary>
    private string? _currentPhraseQueueSource;
    private Queue<string>? _phraseQueue;
    /// <summary>
    /// False from the start of a phrase until the typewriter reports it shown. Skip uses it to
    /// choose between completing the phrase and moving on.
    /// </summary>
    private bool _textTypeoutComplete;
    /// <summary>
    /// Changes at once in Show and Hide, while VisibilityStatus waits for the scale transition to
    /// end.
    /// </summary>
    private bool _isShowing;

    public ActiveSingleDialogueModel? DialogueModel
    {
        get => _dialogueModel;
        set
        {
            if (Change.Set(ref _dialogueModel, value))
                Refresh();
        }
    }

    public string CurrentPhrase { get; private set; } = "";

    public override void Show()
    {
        base.Show();
        _isShowing = true;
        _buttonPrompt?.SetActive(false);
        // A text delivered before the view was shown has been kept but not typed, so it is started
        // here.
        StartPhrases();
    }

    public override void Hide()
    {
        // Cleared first, so that a press while the view scales out can neither type another phrase
        // nor report the line complete.
        _isShowing = false;
        _typewriter.StartDisappearing();
        base.Hide();
    }

    public override void Skip()
    {
        if (_textTypeoutComplete)
            ProcessPhraseQueue();
        else
            _typewriter.Skip();
    }

    protected override void OnEnable() => _typewriter.TextShown += OnTextShown;

    protected override void OnDisable()
    {
        _typewriter.TextShown -= OnTextShown;
        SetDialogueKey(null);
    }

    private void Refresh()
    {
        if (_dialogueModel is null)
        {
            SetDialogueKey(null);
            _speakerText.StringReference = null;
            _typeoutSFX.SFXEvent = null;
            TypeOut("");
            return;
        }

        // The controller and the speaker's sound must be in place before the key is set, because
        // subscribing can deliver the text and start typing within that call.
        _dialogueController = new ActiveDialogueController(_dialogueModel);
        ShowSpeaker(_dialogueModel);
        SetDialogueKey(_dialogueModel.DialogueKey);
    }

    private void ShowSpeaker(ActiveDialogueModel line)
    {
        var speaker = line.CharacterData;
        _speakerText.StringReference = speaker?.CharacterName;
        _speakerParent.SetActive(speaker is { CharacterName.IsEmpty: false });

        CharacterPortraitData mood = default;
        if (speaker is not null)
        {
            _inSpeakerColour.ForEach(graphic => graphic.Color = speaker.NameColour);
            if (speaker.TryGetPortraitDataByEmotion(line.Emotion, out mood))
            {
                ShowPortrait(mood);
                _buttonPrompt?.SetActive(false);
            }
        }

        _typeoutSFX.MumbleType = line.MumbleType;
        // The sound for the emotion comes first, then the speaker's own, then the system's. The
        // default mood above leaves the first one null when there is no speaker.
        _typeoutSFX.SFXEvent = mood.ChatterSFX ?? speaker?.DefaultChatterSFX ?? SystemModel.DefaultChatterSFX;
    }

    private void ShowPortrait(CharacterPortraitData mood)
    {
        _portrait?.Sprite = mood.Portrait;
        // A mood without a live sprite hides the portrait, so the previous picture does not stay
        // up.
        _portrait?.SceneObject.SetActive(mood.Portrait.IsAlive());
    }

    private void SetDialogueKey(LocalizedString? key)
    {
        // The old string is let go before the field is overwritten; otherwise a later change to it
        // would replace the text of the new line.
        _currentDialogueKey?.StringChanged -= OnStringChanged;
        (_currentDialogueKey, _currentPhraseQueueSource, _phraseQueue) = (key, null, null);

        // Subscribing delivers the text, except from a string that names no entry.
        if (key is { IsEmpty: true })
            OnStringChanged("");
        else
            key?.StringChanged += OnStringChanged;
    }

    private void OnStringChanged(string text)
    {
        // The same text delivered twice does not restart the line, but a changed one begins again
        // at its first phrase. SetDialogueKey resets the source to null, so a new line counts as a
        // change even when its words are the same.
        if (Change.Set(ref _currentPhraseQueueSource, text))
            StartPhrases();
    }

    private void StartPhrases()
    {
        if (!_isShowing || _currentPhraseQueueSource is null)
            return;

        _phraseQueue = new Queue<string>(ActiveDialogueController.GetPhraseList(_textMesh, _currentPhraseQueueSource, SystemModel));
        ProcessPhraseQueue();
    }

    private void ProcessPhraseQueue()
    {
        if (!_isShowing || _phraseQueue is null)
            return;

        // With two phrases, StartPhrases types the first. If each press waits for the typing to
        // end, the first press types the second phrase, and the next finds the queue empty and
        // reports completion.
        if (_phraseQueue.TryDequeue(out var phrase))
        {
            TypeOut(phrase);
            return;
        }

        _dialogueController?.NotifyDialogueComplete();
    }

    // Typed again even when it repeats the phrase on screen: a new line that stood still and silent would seem to have been lost.
    private void TypeOut(string phrase)
    {
        _typewriter.StartDisappearing();
        CurrentPhrase = phrase;
        // Cleared before ShowText, so that the flag would survive if the typewriter reported the
        // text shown within that call.
        _textTypeoutComplete = false;
        _typewriter.ShowText(phrase);
    }

    private void OnTextShown()
    {
        _buttonPrompt?.SetActive(true);
        _textTypeoutComplete = true;
    }
}
