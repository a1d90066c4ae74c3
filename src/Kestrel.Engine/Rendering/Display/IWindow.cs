namespace Kestrel.Engine.Rendering;

/// <summary>The host's window. The game reaches it through <see cref="Screen"/>.</summary>
public interface IWindow
{
    /// <summary>The size of the picture, in pixels.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>Pixels to the inch, or 0 when that is not known.</summary>
    float Dpi => 0;

    FullScreenMode Mode { get; }

    /// <summary>From the smallest to the largest.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    bool VerticalSync { get; set; }

    void SetResolution(int width, int height, FullScreenMode mode);
}
