namespace Kestrel;

/// <summary>Names the method that an authoring tool should call when it changes a field.</summary>
public sealed class ExecuteOnValueChangeAttribute(string invokeMethod) : BriskPropertyAttribute
{
    public string InvokeMethod => invokeMethod;
}
