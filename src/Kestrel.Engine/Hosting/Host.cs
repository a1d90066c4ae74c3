using Kestrel.Engine.Rendering;

namespace Kestrel.Engine;

/// <summary>Everything that the engine needs from the machine. The game runs alike on the desktop host and the headless one.</summary>
public abstract class Host
{
    /// <summary>The folder that the game's content is read from; null for a run without content.</summary>
    public abstract string? ContentFolder { get; }

    /// <summary>The folder for saves, settings and preferences. It may not exist yet.</summary>
    public abstract string DataFolder { get; }

    public abstract int RandomSeed { get; }

    /// <summary>Seconds since the host started.</summary>
    public abstract double RealTime { get; }

    public abstract DateTimeOffset Now { get; }

    public virtual IWindow Window { get; } = new VirtualWindow();

    /// <summary>Null when there is nothing to draw on.</summary>
    public virtual IGraphicsDevice? Graphics => null;

    /// <summary>Whether a sound device draws samples from the mixer. If not, the frame loop moves the mixer on.</summary>
    public virtual bool PlaysSound => false;

    /// <summary>The player's language as a tag such as "es-MX".</summary>
    public virtual string SystemLanguage => SystemLanguages.Detect();

    /// <summary>Starts a frame and gives the seconds since the last one.</summary>
    protected internal abstract double NextFrameTime();

    /// <summary>Plugs in the input devices that are there from the start, before the first scene asks for them.</summary>
    protected internal virtual void ConnectDevices() { }

    /// <summary>Hands the engine what the window and the devices have reported since the last frame.</summary>
    protected internal virtual void PollEvents() { }

    /// <summary>Shows the frame that has been drawn, if there is anything to show it on.</summary>
    protected internal virtual void Present() { }

    protected internal virtual Task<T> RunInBackground<T>(Func<T> work) => Task.Run(work);

    protected internal abstract void OpenInBrowser(Uri address);

    protected internal abstract void WriteLog(LogEntry entry);
}
