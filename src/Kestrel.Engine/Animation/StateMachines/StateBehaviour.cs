namespace Kestrel.Engine.Animation;

/// <summary>Code attached to a state. Each animator runs its own copy, so a behaviour may keep state of its own.</summary>
public abstract class StateBehaviour : DataAsset
{
    public virtual void OnStateEnter(Animator animator, StateProgress state, int layer)
    {
    }

    public virtual void OnStateExit(Animator animator, StateProgress state, int layer)
    {
    }
}

/// <summary>Which state a layer is in, and how far it has played.</summary>
/// <param name="NameHash">The hash of the state's name.</param>
/// <param name="PathHash">The hash of "Layer.State", which tells it from its namesakes on other layers.</param>
/// <param name="NormalizedTime">Time played in lengths of the state. It goes on past 1, whether or not the clip loops.</param>
/// <param name="Length">In seconds.</param>
public readonly record struct StateProgress(int NameHash, int PathHash, float NormalizedTime, float Length);
