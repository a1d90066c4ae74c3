/*
 * Follows the dialogue system's current line while enabled, and sets an animator flag when that
 * line is a speech by one of the listed speakers. A choice, a line without a speaker or no line at
 * all clears the flag.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Kestrel.BriskDialogue;

/// <summary>Makes a figure talk and gesture while one of its speaker's lines is on show.</summary>
public sealed class SpeakerGestures : Behaviour
{
    [Stored] private List<CharacterData> _speakers = [];
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored] private string _parameter = "IsTalking";

    private DialogueSystemModel? _dialogue;
    private bool _isTalking;

    protected override void OnEnable()
    {
        // Fetched once and kept, so OnDisable unsubscribes from the very model subscribed to here.
        _dialogue ??= BriskServiceLocator.Get<DialogueSystemModel>();
        _dialogue.OnCurrentActiveDialogueChanged += OnLineChanged;
    }

    protected override void OnDisable() => _dialogue?.OnCurrentActiveDialogueChanged -= OnLineChanged;

    private void OnLineChanged(ActiveDialogueModel? line)
    {
        var isTalking = line is ActiveSingleDialogueModel { CharacterData: { } speaker } && _speakers.Contains(speaker);
        // The animator is told only when the answer changes, not at each new line of the same
        // speaker.
        if (Change.Set(ref _isTalking, isTalking))
            _animator.SetBool(_parameter, isTalking);
    }
}
