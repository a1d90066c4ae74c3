namespace Kestrel.BriskActionGraph;

/// <summary>A simple effect that a node prepares when it is initialised and performs when activated or deactivated.</summary>
public abstract class DataAction
{
    public abstract void Perform();
}
