namespace Quillmoor;

/// <summary>A place where a new game can begin.</summary>
public sealed class PlayerStartModel : LocationModel;
