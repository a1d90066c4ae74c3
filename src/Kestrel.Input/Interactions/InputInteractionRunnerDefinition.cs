namespace Kestrel.InputSystem;

/// <summary>An asset that stands for one kind of runner, so that content can pick it.</summary>
public abstract class InputInteractionRunnerDefinition : DataAsset
{
    public abstract InputInteractionRunner? CreateRunner(InputInteractionDefinition definition);
}

/// <summary>A runner definition that serves one kind of interaction and refuses the others.</summary>
public abstract class InputInteractionRunnerDefinition<TInteraction> : InputInteractionRunnerDefinition
    where TInteraction : InputInteractionDefinition
{
    public sealed override InputInteractionRunner? CreateRunner(InputInteractionDefinition definition)
    {
        if (definition is TInteraction interaction)
            return CreateRunnerFor(interaction);

        Log.Error($"The runner '{Name}' needs a {typeof(TInteraction).Name}, which '{definition.Name}' is not.", definition);
        return null;
    }

    protected abstract InputInteractionRunner CreateRunnerFor(TInteraction interaction);
}
