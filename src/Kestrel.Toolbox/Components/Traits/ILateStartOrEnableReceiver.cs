namespace Kestrel;

/// <summary>Is told of each enable at the start of the next update, when its neighbours have been enabled too.</summary>
[LateStartOrEnableReceiverTraitConstructor]
public interface ILateStartOrEnableReceiver : ITrait, ILifetimeEventComponent
{
    void OnLateStartOrEnable();
}

/// <summary>Wires up an <see cref="ILateStartOrEnableReceiver"/>.</summary>
public sealed class LateStartOrEnableReceiverTraitConstructorAttribute : TraitConstructorAttribute
{
    public override void OnConstructed(ITrait obj)
    {
        if (obj is not ILateStartOrEnableReceiver receiver)
            return;

        var tell = receiver.OnLateStartOrEnable;
        receiver.OnEnabled += _ => GameLoop.InvokeInNextUpdate(tell);
    }
}
