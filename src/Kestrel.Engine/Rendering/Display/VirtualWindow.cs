namespace Kestrel.Engine.Rendering;

/// <summary>A window on no display, which takes whatever size it is asked to.</summary>
public sealed class VirtualWindow : IWindow
{
    public (int Width, int Height) Size { get; set; } = (1280, 720);

    public FullScreenMode Mode { get; private set; } = FullScreenMode.Windowed;

    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1024, 768), new(1280, 720), new(1920, 1080), new(3440, 1440)];

    public bool VerticalSync { get; set; } = true;

    public void SetResolution(int width, int height, FullScreenMode mode) => (Size, Mode) = ((width, height), mode);
}
