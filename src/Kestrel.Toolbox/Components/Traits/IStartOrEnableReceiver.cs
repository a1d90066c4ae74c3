namespace Kestrel;

/// <summary>Is told at the end of its start step, and at every enable after that.</summary>
[StartOrEnableReceiverTraitConstructor]
public interface IStartOrEnableReceiver : ITrait, ILifetimeEventComponent
{
    void OnStartOrEnable();
}

/// <summary>Wires up an <see cref="IStartOrEnableReceiver"/>.</summary>
public sealed class StartOrEnableReceiverTraitConstructorAttribute : TraitConstructorAttribute
{
    public override void OnConstructed(ITrait obj)
    {
        if (obj is not IStartOrEnableReceiver receiver)
            return;

        receiver.OnStarted += _ => receiver.OnStartOrEnable();
        receiver.OnEnabled += _ =>
        {
            if (receiver.started)
                receiver.OnStartOrEnable();
        };
    }
}
