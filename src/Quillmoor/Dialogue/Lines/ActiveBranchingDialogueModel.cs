/*
 * Holds the state of one choice on screen: the options, the pace at which they appear and the one
 * taken. ActiveBranchingDialogueController checks a pick against the options and writes it here.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.BriskDialogue;

/// <summary>A choice between things to say.</summary>
public sealed class ActiveBranchingDialogueModel : ActiveDialogueModel
{
    /// <summary>
    /// The list is filled in place and never replaced, so a reference to it holds good for the life
    /// of the model.
    /// </summary>
    private readonly ReactiveList<LocalizedString> _dialogueKeys = [];
    private float _optionAppearanceDelay;
    /// <summary>
    /// Null until an option is taken.
    /// </summary>
    private LocalizedString? _selectedDialogueKey;

    public event Action<ActiveBranchingDialogueModel, float>? OptionAppearanceDelayChanged;
    public event Action<ActiveBranchingDialogueModel, LocalizedString?>? SelectedDialogueKeyChanged;

    public ReactiveList<LocalizedString> DialogueKeys => _dialogueKeys;

    /// <summary>Seconds between one option appearing and the next.</summary>
    public float OptionAppearanceDelay
    {
        get => _optionAppearanceDelay;
        // The callback receives only the new delay, so the lambda adds this model for the event's
        // listeners.
        set => Change.Set(ref _optionAppearanceDelay, value, delay => OptionAppearanceDelayChanged?.Invoke(this, delay), Change.IsWithinSmallestFloat);
    }

    public LocalizedString? SelectedDialogueKey
    {
        get => _selectedDialogueKey;
        set => Change.Set(this, ref _selectedDialogueKey, value, SelectedDialogueKeyChanged);
    }
}
