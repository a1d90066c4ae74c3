namespace Quillmoor.Abilities;

/// <summary>Marks an object whose children are the points of a leap, for level tools. It does nothing in play.</summary>
public sealed class LeapGenerator : Behaviour;

/// <summary>Marks the root of a climb, for level tools. It does nothing in play.</summary>
public sealed class ClimbingEditorUtility : Behaviour;
