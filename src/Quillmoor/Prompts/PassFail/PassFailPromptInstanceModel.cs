/*
 * Holds the state that a challenge's controller writes and its view reacts to. Every setter hands
 * its field and its event to Change.Set, so the two sides need not know each other. The model
 * accepts any combination of values: it is PassFailPromptDisplayView that keeps a pass from
 * following a final failure, and a failure from following a pass.
 */
using Kestrel.InputSystem;

namespace Quillmoor.Prompts;

/// <summary>One challenge on screen, and how the player is getting on with it.</summary>
public class PassFailPromptInstanceModel : PromptInstanceModel
{
    private InputInteractionDefinition? _interactionDefinition;
    private bool _isComplete;
    private bool _isFailed;
    private bool _isEndOfSequence;
    private bool _allowFailure;
    private bool _isRestartRequested;
    private bool _isCancelRequested;
    private bool _canRequestCancel;

    public event Action<InputInteractionDefinition?>? OnInteractionDefinitionChanged;
    public event Action<bool>? OnIsCompleteChanged;
    public event Action<bool>? OnIsFailedChanged;
    public event Action<bool>? OnIsEndOfSequenceChanged;
    public event Action<bool>? OnAllowFailureChanged;
    public event Action<bool>? OnIsRestartRequestedChanged;
    public event Action<bool>? OnIsCancelRequestedChanged;
    public event Action<bool>? OnCanCancelChanged;

    /// <summary>
    /// Null if the prompt has no definition or one of another kind, so readers need a fallback, as
    /// the view has for its fail state and sounds.
    /// </summary>
    public PassFailPromptDefinition? PassFailDefinition => Definition as PassFailPromptDefinition;

    public InputInteractionDefinition? InteractionDefinition
    {
        get => _interactionDefinition;
        set => Change.Set(ref _interactionDefinition, value, OnInteractionDefinitionChanged);
    }

    /// <summary>
    /// Once this is true, the view ignores further completions and failures.
    /// </summary>
    public bool IsComplete
    {
        get => _isComplete;
        set => Change.Set(ref _isComplete, value, OnIsCompleteChanged);
    }

    /// <summary>
    /// Not always final. After a wrong input this is true; when a requested restart is done,
    /// NotifyRestartComplete sets it back to false, and the view starts tracking again.
    /// </summary>
    public bool IsFailed
    {
        get => _isFailed;
        set => Change.Set(ref _isFailed, value, OnIsFailedChanged);
    }

    /// <summary>The last of a chain: only after this one does the HUD come back.</summary>
    public bool IsEndOfSequence
    {
        get => _isEndOfSequence;
        set => Change.Set(ref _isEndOfSequence, value, OnIsEndOfSequenceChanged);
    }

    /// <summary>A failure ends the challenge, rather than starting it again.</summary>
    public bool AllowFailure
    {
        get => _allowFailure;
        set => Change.Set(ref _allowFailure, value, OnAllowFailureChanged);
    }

    /// <summary>
    /// Stays true from RequestRestart until the view hears that its runner has restarted.
    /// </summary>
    public bool IsRestartRequested
    {
        get => _isRestartRequested;
        set => Change.Set(ref _isRestartRequested, value, OnIsRestartRequestedChanged);
    }

    public bool IsCancelRequested
    {
        get => _isCancelRequested;
        set => Change.Set(ref _isCancelRequested, value, OnIsCancelRequestedChanged);
    }

    /// <summary>
    /// A permission, kept apart from IsCancelRequested: setting either one leaves the other as it
    /// was.
    /// </summary>
    public bool CanCancelPrompt
    {
        get => _canRequestCancel;
        set => Change.Set(ref _canRequestCancel, value, OnCanCancelChanged);
    }
}
