namespace Knotwork;

/// <summary>A component through which others of the scene read the variables of a graph.</summary>
public abstract class SharedValueSetProvider : Behaviour
{
    public abstract SharedVariableValueSet ValueSet { get; }
}
