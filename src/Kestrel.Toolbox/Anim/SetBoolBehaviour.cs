using Kestrel.Engine.Animation;

namespace Kestrel.Anim;

/// <summary>Writes a boolean parameter of the animator.</summary>
public abstract class SetBoolBehaviour : ParameterBehaviour
{
    [Stored] private string _boolName = "";
    [Stored] private bool _boolValue;

    protected void Write(Animator animator) => animator.SetBool(KeyOf(_boolName), _boolValue);
}

/// <summary>Writes a boolean parameter when its state is entered.</summary>
public sealed class SetBoolOnStateEnter : SetBoolBehaviour
{
    public override void OnStateEnter(Animator animator, StateProgress state, int layer) => Write(animator);
}

/// <summary>Writes a boolean parameter when its state is left.</summary>
public sealed class SetBoolOnStateExit : SetBoolBehaviour
{
    public override void OnStateExit(Animator animator, StateProgress state, int layer) => Write(animator);
}
