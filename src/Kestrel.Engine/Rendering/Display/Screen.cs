namespace Kestrel.Engine.Rendering;

/// <summary>The picture that the player sees: its size in pixels, how it is shown, and how finely it is drawn.</summary>
public static class Screen
{
    private const int DefaultQuality = 2;

    public static int Width => Window.Size.Width;

    public static int Height => Window.Size.Height;

    public static Vector2 Size => new(Width, Height);

    /// <inheritdoc cref="IWindow.Dpi"/>
    public static float Dpi => Window.Dpi;

    /// <summary>All of the picture: nothing overlaps a desktop window's inside.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static FullScreenMode Mode
    {
        get => Window.Mode;
        set => SetResolution(Width, Height, value);
    }

    /// <summary>The resolution in use. In a window, that is the window's size.</summary>
    public static Resolution CurrentResolution => new(Width, Height);

    /// <summary>What the display offers, from the smallest to the largest. Never empty.</summary>
    public static IReadOnlyList<Resolution> Resolutions => Window.Resolutions;

    public static bool VerticalSync
    {
        get => Window.VerticalSync;
        set => Window.VerticalSync = value;
    }

    /// <summary>An index into <see cref="QualityPreset.All"/>: low, medium, high or ultra.</summary>
    public static int Quality { get; set => field = Math.Clamp(value, 0, QualityPreset.All.Count - 1); } = DefaultQuality;

    private static IWindow Window => Kernel.Host.Window;

    public static void SetResolution(int width, int height, FullScreenMode mode) =>
        Window.SetResolution(Math.Max(1, width), Math.Max(1, height), mode);

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics() => Quality = DefaultQuality;
}
