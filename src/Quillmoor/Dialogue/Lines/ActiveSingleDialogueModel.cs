/*
 * Adds the text of a speech to the state that all lines share, with an event for its change.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.BriskDialogue;

/// <summary>A speech, which the player pages through.</summary>
public sealed class ActiveSingleDialogueModel : ActiveDialogueModel
{
    /// <summary>
    /// Starts as an empty key, not null.
    /// </summary>
    private LocalizedString _dialogueKey = new();

    public event Action<ActiveSingleDialogueModel, LocalizedString>? DialogueKeyChanged;

    public LocalizedString DialogueKey
    {
        get => _dialogueKey;
        set => Change.Set(this, ref _dialogueKey, value, DialogueKeyChanged);
    }
}
