namespace Kestrel;

/// <summary>An engine wait that is over at the next update.</summary>
public sealed class WaitForUpdate : CoroutineWait;
