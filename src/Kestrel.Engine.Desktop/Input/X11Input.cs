using System.Globalization;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop.Input;

/// <summary>
/// Under a click-to-focus window manager, X11's extended input reports many a short click twice. Only touch needs the
/// extension, so it is left off on machines without a touchscreen. SDL must be told before its video starts.
/// </summary>
internal static class X11Input
{
    private const string DeviceFolder = "/sys/class/input";

    /// <summary>The kernel's mark for a device whose positions lie on the screen itself.</summary>
    private const ulong DirectProperty = 0b10;

    public static void Configure()
    {
        if (OperatingSystem.IsLinux() && !MayHaveTouchscreen())
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    private static bool MayHaveTouchscreen()
    {
        try
        {
            return Directory.Exists(DeviceFolder) && Directory.EnumerateDirectories(DeviceFolder, "input*").Any(IsDirect);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return true;
        }
    }

    private static bool IsDirect(string device) =>
        ulong.TryParse(File.ReadAllText(Path.Combine(device, "properties")), NumberStyles.HexNumber, null, out var properties)
        && (properties & DirectProperty) != 0;
}
