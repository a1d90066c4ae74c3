namespace Kestrel.BriskActionGraph;

/// <summary>A condition on the state of the game, on which graphs branch and wait.</summary>
public abstract class DataRequirement
{
    /// <summary>Whether the condition holds now. Waiting nodes ask every frame.</summary>
    public abstract bool IsValid();

    /// <summary>Called by the content check, to report what the author left out as error lines.</summary>
    /// <param name="context">The node or asset that holds the requirement.</param>
    public abstract void ValidateRequirement(EngineObject context);

    /// <summary>Reports a message when one of the fields holds neither a constant nor a graph variable.</summary>
    protected static void RequireAssigned(EngineObject context, string message, params SharedVariable?[] fields)
    {
        if (!fields.All(field => field is { IsAssigned: true }))
            Log.Error(message, context);
    }
}
