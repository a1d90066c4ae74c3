namespace Kestrel.Engine.Rendering;

/// <summary>How the game's window sits on the display.</summary>
public enum FullScreenMode
{
    ExclusiveFullScreen,
    FullScreenWindow,
    MaximizedWindow,
    Windowed,
}
