namespace Kestrel.Engine;

/// <summary>An operation reached for an engine object that is missing or already destroyed.</summary>
public class MissingReferenceException(string message) : InvalidOperationException(message);
