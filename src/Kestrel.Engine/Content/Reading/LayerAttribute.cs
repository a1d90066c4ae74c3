namespace Kestrel.Engine.Content;

/// <summary>Marks an integer field as a layer's number, which content gives by the layer's name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
