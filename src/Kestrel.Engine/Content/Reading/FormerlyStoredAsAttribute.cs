namespace Kestrel.Engine.Content;

/// <summary>Lets content that was written before a field was renamed still fill it, under its old key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormerlyStoredAsAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
