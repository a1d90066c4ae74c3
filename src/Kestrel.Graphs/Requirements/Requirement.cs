namespace Kestrel.BriskActionGraph;

/// <summary>A field that holds a requirement of any kind.</summary>
public sealed class Requirement
{
    [Stored] public DataRequirement? DataRequirement;

    public enum RequirementType
    {
        Single,
        Multi,
    }

    public bool IsValid() => DataRequirement?.IsValid() ?? false;

    /// <summary>Reports a missing requirement, or lets the one that is there report on itself.</summary>
    public void Validate(EngineObject context)
    {
        if (DataRequirement is null)
            Log.Error($"{context.GetType().Name} has missing requirements. Please Check", context);
        else
            DataRequirement.ValidateRequirement(context);
    }
}

/// <summary>A requirement that can describe itself on screen.</summary>
public interface IDisplayRequirement
{
    (string Text, Requirement.RequirementType Type) GetRequirementDisplayData();
}
