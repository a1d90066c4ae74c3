namespace Kestrel.Engine.Text;

/// <summary>A stretch of a label between link tags.</summary>
/// <param name="Id">The value of the opening tag; empty if it has none.</param>
/// <param name="Text">The characters shown, without tags.</param>
/// <param name="FirstCharacter">Index of its first character in the label.</param>
/// <param name="Length">Number of characters.</param>
public readonly record struct TextLink(string Id, string Text, int FirstCharacter, int Length);
