using Kestrel.Engine.Animation;

namespace Kestrel.Anim;

/// <summary>Writes a float parameter of the animator.</summary>
public abstract class SetFloatBehaviour : ParameterBehaviour
{
    [Stored] private string _floatName = "";
    [Stored] private float _floatValue;

    protected void Write(Animator animator) => animator.SetFloat(KeyOf(_floatName), _floatValue);
}

/// <summary>Writes a float parameter when its state is entered.</summary>
public sealed class SetFloatOnStateEnter : SetFloatBehaviour
{
    public override void OnStateEnter(Animator animator, StateProgress state, int layer) => Write(animator);
}

/// <summary>Writes a float parameter when its state is left.</summary>
public sealed class SetFloatOnStateExit : SetFloatBehaviour
{
    public override void OnStateExit(Animator animator, StateProgress state, int layer) => Write(animator);
}
