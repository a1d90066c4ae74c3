namespace Kestrel.Engine.Content;

/// <summary>
/// The base of the marks that tell an authoring tool how to show a stored field. The game reads none of them; they travel
/// with the field so that whatever edits the content can draw it its own way.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorAttribute : Attribute;
