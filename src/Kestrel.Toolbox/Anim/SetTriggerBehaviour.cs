using Kestrel.Engine.Animation;

namespace Kestrel.Anim;

/// <summary>Sets or resets a trigger of the animator.</summary>
public abstract class SetTriggerBehaviour : ParameterBehaviour
{
    [Stored] private string _triggerName = "";
    [Stored] private bool _triggerValue;

    protected void Write(Animator animator)
    {
        if (_triggerValue)
            animator.SetTrigger(KeyOf(_triggerName));
        else
            animator.ResetTrigger(KeyOf(_triggerName));
    }
}

/// <summary>Sets or resets a trigger when its state is entered.</summary>
public sealed class SetTriggerOnStateEnter : SetTriggerBehaviour
{
    public override void OnStateEnter(Animator animator, StateProgress state, int layer) => Write(animator);
}

/// <summary>Sets or resets a trigger when its state is left.</summary>
public sealed class SetTriggerOnStateExit : SetTriggerBehaviour
{
    public override void OnStateExit(Animator animator, StateProgress state, int layer) => Write(animator);
}
