using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Prompts;

/// <summary>Tells a prompt's view that its icon has played its last animation.</summary>
public class PlayfulPromptAnimationEventHandler : Behaviour
{
    public event Action? OnFinalAnimationEventTriggered;

    public void FinalAnimationEventTriggered() => OnFinalAnimationEventTriggered?.Invoke();
}

/// <summary>Names the parameters through which an icon's animator learns the outcome.</summary>
public class PassFailPromptAnimationEventHandler : PlayfulPromptAnimationEventHandler
{
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored] private string _passTriggerParameterName = "Pass";
    [Stored] private string _failTriggerParameterName = "Fail";
    [Stored] private string _isEndOfSequenceBoolParameterName = "IsEndOfSequence";
    [Stored] private string _allowFailureParameterName = "AllowFailure";

    public Animator Animator => _animator;
    public string PassTriggerParameterName => _passTriggerParameterName;
    public string FailTriggerParameterName => _failTriggerParameterName;
    public string IsEndOfSequenceBoolParameterName => _isEndOfSequenceBoolParameterName;
    public string AllowFailureParameterName => _allowFailureParameterName;

    protected override void OnEnable()
    {
        _animator.ResetTrigger(_passTriggerParameterName);
        _animator.ResetTrigger(_failTriggerParameterName);
        _animator.SetBool(_isEndOfSequenceBoolParameterName, false);
        _animator.SetBool(_allowFailureParameterName, false);
    }
}

/// <summary>Also reports the moments of an icon's animation between which a press is on time.</summary>
public sealed class TimedPromptAnimationEventHandler : PassFailPromptAnimationEventHandler
{
    public event Action? OnMarkerEnteredZone;
    public event Action? OnMarkerExitedZone;

    public void MarkerEnteredZone() => OnMarkerEnteredZone?.Invoke();

    public void MarkerExitedZone() => OnMarkerExitedZone?.Invoke();
}
