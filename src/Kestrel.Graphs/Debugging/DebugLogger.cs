namespace Kestrel.BriskActionGraph;

/// <summary>Carries debug messages to whichever view shows them on screen.</summary>
public sealed class DebugLogger : DataAsset
{
    /// <summary>The message, its colour and the seconds to show it for.</summary>
    public Action<string, Color, float>? OnDebugLog;

    public void Log(string message, Color color, float time) => OnDebugLog?.Invoke(message, color, time);
}
