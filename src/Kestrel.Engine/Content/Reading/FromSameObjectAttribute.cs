namespace Kestrel.Engine.Content;

/// <summary>Fills a component's stored reference from its own scene object when content leaves it out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FromSameObjectAttribute : Attribute;
