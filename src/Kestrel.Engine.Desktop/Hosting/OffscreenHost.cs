using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Desktop;

/// <summary>A headless host that also draws, with no display: for screenshots, benchmarks and tests of the picture.</summary>
public class OffscreenHost : HeadlessHost, IDisposable
{
    private readonly GlSurface _surface;

    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public OffscreenHost(string dataFolder, string contentFolder, int seed = 1)
        : base(dataFolder, contentFolder, seed)
    {
        _surface = new GlSurface("Offscreen drawing", isOffscreen: true);
        Device = new GlDevice(_surface.Gl, contentFolder);
    }

    /// <summary>While off, frames cost no more than headless ones. A screenshot draws its own frame either way.</summary>
    public bool DrawsEveryFrame { get; set; }

    public override IGraphicsDevice? Graphics => DrawsEveryFrame ? Device : null;

    /// <summary>What the cameras have drawn since the last time this was asked, shadows included.</summary>
    public DrawCounts TakeCounts() => Device.TakeCounts();

    internal GlDevice Device { get; }

    /// <summary>Runs one frame and gives its picture.</summary>
    public Texture TakeScreenshot()
    {
        var wasDrawing = DrawsEveryFrame;
        DrawsEveryFrame = true;
        FrameLoop.Step();
        var picture = Rendering.Graphics.ReadPixels();
        DrawsEveryFrame = wasDrawing;
        return picture;
    }

    public void Dispose()
    {
        _surface.Dispose();
        GC.SuppressFinalize(this);
    }

    // Waiting for the picture makes a timed frame include its drawing.
    protected internal override void Present()
    {
        if (DrawsEveryFrame)
            Device.Gl.Finish();
    }
}
