namespace Quillmoor.Tools.Playing;

/// <summary>A script could not be read, or the game did not do what it expected.</summary>
internal sealed class PlayException(string message) : Exception(message);
