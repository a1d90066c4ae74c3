/*
 * Holds what the controllers and views of one band member share, and raises events when it
 * changes. BandMemberController writes the state; the functional view answers turns and wrong
 * notes, and the graphics view answers triggers and resets. The two request flags work as a
 * handshake: the controller sets one, and a later Notify call clears it when the work is done.
 */
using Kestrel.BriskActionGraph.Audio;
using Quillmoor.AnimationEvents;

namespace Quillmoor.Minigames.BrassBand;

/// <summary>One player of the band, with the two flags by which the player's prompt graph reports.</summary>
public sealed class BandMemberModel : BaseDataModel
{
    [Stored] private SingleVariableDataModel<bool> _memberFound = null!;
    /// <summary>
    /// BandMinigameView acts on a change to true, so ResetBandMember puts both flags back to false,
    /// ready for the next answer.
    /// </summary>
    [Stored] private SingleVariableDataModel<bool> _inputSuccess = null!;
    [Stored] private SingleVariableDataModel<bool> _inputFailure = null!;
    [Stored] private SFXEventModel _unsuccessfulNote = null!;
    [Stored] private string _successfulNoteAnimationTrigger = "CorrectNote";
    [Stored] private string _unsuccessfulNoteAnimationTrigger = "IncorrectNote";
    [Stored] private string _returnToIdleAnimationTrigger = "ReturnToIdle";
    [Stored] private AnimatorInstanceModel _bandMemberInstance = null!;
    [Stored] private AnimationEventModel _unsuccessfulCompleteEvent = null!;

    private string? _currentAnimationTrigger;
    private bool _isActive;
    private bool _isResetRequested;
    /// <summary>
    /// True while the wrong note plays; the game controller waits for it to turn false before it
    /// restarts.
    /// </summary>
    private bool _isIncorrectNoteRequested;

    /// <summary>Raised for every trigger that is set, also for the same one again.</summary>
    public event Action<string>? OnCurrentTriggerChanged;

    public event Action<bool>? OnActiveChanged;
    public event Action<bool>? OnResetRequestedChanged;
    public event Action<bool>? OnIncorrectNoteRequestedChanged;

    public SingleVariableDataModel<bool> MemberFound => _memberFound;
    public SingleVariableDataModel<bool> InputSuccess => _inputSuccess;
    public SingleVariableDataModel<bool> InputFailure => _inputFailure;
    public SFXEventModel UnsuccessfulNote => _unsuccessfulNote;
    public string SuccessfulNoteAnimationTrigger => _successfulNoteAnimationTrigger;
    public string UnsuccessfulNoteAnimationTrigger => _unsuccessfulNoteAnimationTrigger;
    public string ReturnToIdleAnimationTrigger => _returnToIdleAnimationTrigger;
    public AnimatorInstanceModel BandMemberInstance => _bandMemberInstance;
    public AnimationEventModel UnsuccessfulCompleteEvent => _unsuccessfulCompleteEvent;

    /// <summary>The last trigger asked for: none until one is.</summary>
    public string? CurrentAnimationTrigger
    {
        get => _currentAnimationTrigger;
        set
        {
            _currentAnimationTrigger = value;
            // Null or empty is stored as no trigger, without telling the listeners.
            if (!string.IsNullOrEmpty(value))
                OnCurrentTriggerChanged?.Invoke(value);
        }
    }

    /// <summary>The member has had the turn since the last reset.</summary>
    public bool IsActive
    {
        get => _isActive;
        // Passing the turn on does not clear this: with member 1 playing, member 0 is still
        // active.
        set => Change.Set(ref _isActive, value, OnActiveChanged);
    }

    public bool IsResetRequested
    {
        get => _isResetRequested;
        set => Change.Set(ref _isResetRequested, value, OnResetRequestedChanged);
    }

    public bool IsIncorrectNoteRequested
    {
        get => _isIncorrectNoteRequested;
        set => Change.Set(ref _isIncorrectNoteRequested, value, OnIncorrectNoteRequestedChanged);
    }

    public override void ResetAfterPlayInEditor()
    {
        // Written to the fields, not the properties, so that no listener is called.
        _currentAnimationTrigger = "";
        _isActive = _isResetRequested = _isIncorrectNoteRequested = false;
    }
}
