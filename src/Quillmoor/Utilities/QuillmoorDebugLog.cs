namespace Quillmoor;

/// <summary>The game's diagnostic output, which is switched off: to see it, have these two write to <see cref="Log"/>.</summary>
public static class QuillmoorDebugLog
{
    public static void DebugLog(string text, object? obj = null) { }

    public static void DebugLogError(string text, object? obj = null) { }
}
