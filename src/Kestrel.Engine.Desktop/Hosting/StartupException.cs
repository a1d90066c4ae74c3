namespace Kestrel.Engine.Desktop;

/// <summary>The machine lacks something that the game cannot run without. The message is one sentence, meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
