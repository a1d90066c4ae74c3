using Kestrel.Engine.Animation;

namespace Kestrel.Anim;

/// <summary>Writes an integer parameter of the animator.</summary>
public abstract class SetIntBehaviour : ParameterBehaviour
{
    [Stored] private string _intName = "";
    [Stored] private int _intValue;

    protected void Write(Animator animator) => animator.SetInt(KeyOf(_intName), _intValue);
}

/// <summary>Writes an integer parameter when its state is entered.</summary>
public sealed class SetIntOnStateEnter : SetIntBehaviour
{
    public override void OnStateEnter(Animator animator, StateProgress state, int layer) => Write(animator);
}

/// <summary>Writes an integer parameter when its state is left.</summary>
public sealed class SetIntOnStateExit : SetIntBehaviour
{
    public override void OnStateExit(Animator animator, StateProgress state, int layer) => Write(animator);
}
