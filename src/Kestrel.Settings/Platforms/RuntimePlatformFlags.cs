/*
 * Gives each platform one bit, so that a definition can hold several. OptionalPlatformRestrictor
 * parses the running platform's name into a member, so renaming one breaks that match.
 */
namespace Kestrel.SettingsToolkit;

/// <summary>A set of platforms, named as the engine names them.</summary>
[Flags]
public enum RuntimePlatformFlags
{
    Nothing = 0,
    OSXPlayer = 1 << 0,
    WindowsPlayer = 1 << 1,
    WindowsEditor = 1 << 2,
    /// <summary>
    /// Bit 3 has no member, so the values go from 4 to 16.
    /// </summary>
    IPhonePlayer = 1 << 4,
    Android = 1 << 5,
    LinuxPlayer = 1 << 6,
    LinuxEditor = 1 << 7,
    WebGLPlayer = 1 << 8,
    WSAPlayerX86 = 1 << 9,
    WSAPlayerX64 = 1 << 10,
    WSAPlayerARM = 1 << 11,
    PS4 = 1 << 12,
    XboxOne = 1 << 13,
    tvOS = 1 << 14,
    Switch = 1 << 15,
    Lumin = 1 << 16,
    Stadia = 1 << 17,
    CloudRendering = 1 << 18,
    GameCoreXboxSeries = 1 << 19,
    GameCoreXboxOne = 1 << 20,
    PS5 = 1 << 21,
    OSXEditor = 1 << 22,
    Debug = 1 << 23,
}
