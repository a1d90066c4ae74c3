/*
 * Gives picture tests an offscreen host, a small window without fog, and helpers that turn a world
 * point into the colour drawn there. CreateHost goes through OpenOrSkip, which other tests also
 * use to open their own hosts. Dispose closes the engine, then the host, and fails the test if
 * OpenGL recorded an error.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Desktop.Tests;

/// <summary>A test of the picture, drawn offscreen with the game's shaders. Without OpenGL it is skipped, except in CI.</summary>
public abstract class DrawingTest : EngineTest
{
    protected DrawingTest()
    {
        UseGameContent();
        Screen.SetResolution(160, 120, FullScreenMode.Windowed);
        RenderSettings.Current.Fog = false;
    }

    protected OffscreenHost Offscreen => (OffscreenHost)Host;

    public static T OpenOrSkip<T>(Func<T> open)
    {
        try
        {
            return open();
        }
        catch (StartupException exception) when (Environment.GetEnvironmentVariable("CI") != "true")
        {
            // Skip leaves by throwing, so the throw below only satisfies the compiler.
            Assert.Skip(exception.Message);
            throw;
        }
    }

    public override void Dispose()
    {
        // Read while the context still exists, but asserted last so that a failure can't keep the
        // host from being released.
        var error = Offscreen.Device.Gl.GetError();
        try
        {
            base.Dispose();
        }
        finally
        {
            Offscreen.Dispose();
        }

        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, error);
    }

    protected static Color ColorAt(Texture picture, Vector3 worldPoint, SceneCamera? camera = null)
    {
        var pixel = (camera ?? SceneCamera.Main!).WorldToScreenPoint(worldPoint);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Alpha is dropped before comparing.
    /// </summary>
    protected static void AssertColor(Color expected, Color actual, float tolerance = 0.03f) =>
        Near.Equal(expected.ToVector4().AsVector3(), actual.ToVector4().AsVector3(), tolerance);

    protected Color Draw(Vector3 worldPoint) => ColorAt(Offscreen.TakeScreenshot(), worldPoint);

    protected override HeadlessHost CreateHost(int seed) => OpenOrSkip(() => new HostWithoutGame(DataFolder, seed));

    private sealed class HostWithoutGame(string dataFolder, int seed) : OffscreenHost(dataFolder, GameContentFolder, seed)
    {
        public override string? ContentFolder => null;
    }
}
