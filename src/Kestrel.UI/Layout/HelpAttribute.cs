namespace Kestrel.UI.Layout;

public enum HelpType
{
    Info,
    Warning,
    Error,
}

/// <summary>A note for whoever fills in a stored field. It has no effect in the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HelpAttribute(string text, HelpType type) : Attribute
{
    public string Text => text;
    public HelpType Type => type;
}
