/*
 * Boots the desktop host without a visible display, pushes made-up key, mouse and finger events
 * into SDL's queue or attaches a virtual pad, and checks what the engine's devices report. Nothing
 * is seen by the engine until Step runs frames, so each test pushes first, steps, then asserts.
 * The constructor sets the driver variable before the host opens, and Dispose undoes everything in
 * reverse.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Kestrel.Engine.Desktop.Tests.Input;

/// <summary>The real desktop host on SDL's offscreen driver, fed through SDL's own event queue.</summary>
public sealed unsafe class SdlDevicesTests : IDisposable
{
    private const string DriverVariable = "SDL_VIDEO_DRIVER";

    /// <summary>
    /// Static because the unmanaged callback that writes it has no instance to reach.
    /// </summary>
    private static (ushort Low, ushort High) _rumble;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kestrel-sdl-");
    private readonly DesktopHost _host;

    public SdlDevicesTests()
    {
        // SDL picks its video driver when the host starts it, so this has to come first.
        SDL_SetEnvironmentVariable(SDL_GetEnvironment(), DriverVariable, "offscreen", true);
        // Without this hint SDL drops joystick input while no window has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");

        // The renderer needs the game's shaders, but nothing else of its content is wanted.
        var shaders = Path.Combine(Content.ContentFolder.Find()!, "Shaders");
        foreach (var shader in Directory.GetFiles(shaders, "*.glsl", SearchOption.AllDirectories))
            SafeFile.WriteAllBytes(
                Path.Combine(_folder.FullName, "Shaders", Path.GetRelativePath(shaders, shader)), File.ReadAllBytes(shader));

        try
        {
            _host = DrawingTest.OpenOrSkip(() => new DesktopHost("Test", _folder.FullName, _folder.FullName));
        }
        catch
        {
            // A skipped test is never disposed.
            _folder.Delete(recursive: true);
            SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), DriverVariable);
            throw;
        }

        Kernel.Boot(_host, GetType().Assembly);
        Screen.VerticalSync = false;
        Step();
    }

    public void Dispose()
    {
        // The kernel runs on the host, so it is shut down before the host goes.
        Kernel.Shutdown();
        _host.Dispose();
        _folder.Delete(recursive: true);
        SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), DriverVariable);
    }

    [Fact]
    public void Twenty_instant_key_presses_and_clicks_all_arrive()
    {
        var pressed = new List<string>();
        Devices.AnyButtonPressed += control => pressed.Add(control.Name);
        for (var i = 0; i < 20; i++)
        {
            foreach (var isDown in (bool[])[true, false])
            {
                var keyType = isDown ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
                var clickType = isDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
                Push(new() { key = new() { type = keyType, scancode = SDL_Scancode.SDL_SCANCODE_E, down = isDown } });
                Push(new() { button = new() { type = clickType, button = 1, down = isDown, x = 10, y = 30 } });
            }
        }

        // A button changes once a frame, so 20 presses and 20 releases need 40 frames; five are
        // spare.
        Step(45);

        Assert.Equal([new("e", 20), new("leftButton", 20)], pressed.CountBy(name => name));
        // SDL measures y from the top and the engine from the bottom, so 30 becomes Height - 30.
        Near.Equal(new Vector2(10, Screen.Height - 30), Devices.Mouse!.Position.Value);
    }

    [Fact]
    public void A_virtual_pad_is_plugged_in_steers_rumbles_and_is_unplugged()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            Rumble = &OnRumble,
        };
        // The pad only becomes a device once a frame has handled SDL's report of it.
        var id = SDL_AttachVirtualJoystick(&description);
        Step();
        var pad = Assert.IsType<Gamepad>(Devices.Gamepad);

        var joystick = SDL_GetJoystickFromID(id);
        // SDL's stick axes grow downwards, so the lowest value is a stick pushed fully up.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        pad.SetMotorSpeeds(1, 0.5f);
        Step(2);
        Near.Equal(Vector2.UnitY, pad.LeftStick.Value);
        Assert.True(pad.Find("buttonSouth")!.IsPressed);
        // Motor speeds from 0 to 1 are scaled to 16 bits: 0.5 gives 32767, rounded down.
        Assert.Equal((ushort.MaxValue, (ushort)(ushort.MaxValue / 2)), _rumble);

        pad.StopMotors();
        Step();
        Assert.Equal(default, _rumble);

        SDL_DetachVirtualJoystick(id);
        Step();
        Assert.False(pad.IsConnected);
    }

    [Fact]
    public void Two_fingers_are_tracked_apart()
    {
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, 0.25f, 0.25f);
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, 0.75f, 0.5f);
        Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 1, 0.5f, 0.25f);
        Step();
        // The first finger ends at 0.25 from the top, which is 0.75 from the bottom. The second
        // has not moved.
        Assert.Equal([Screen.Size * new Vector2(0.5f, 0.75f), Screen.Size * new Vector2(0.75f, 0.5f)],
            Fingers.All.Select(f => f.ScreenPosition));

        Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 1, 0.5f, 0.25f);
        Step(2);

        // The finger that stays down keeps index 1 and does not slide into the place of the lifted
        // one.
        Assert.Equal(1, Assert.Single(Fingers.All).Index);
    }

    /// <summary>
    /// Positions are fractions of the window, from 0 to 1, with y measured from the top.
    /// </summary>
    private static void Finger(SDL_EventType type, ulong id, float x, float y) =>
        Push(new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y } });

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to the parameter need not outlive the
    /// call.
    /// </summary>
    private static void Push(SDL_Event report) => SDL_PushEvent(&report);

    private static void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            FrameLoop.Step();
    }

    /// <summary>
    /// SDL calls this through a C function pointer, which demands a static method with the C
    /// calling convention.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint userData, ushort low, ushort high)
    {
        _rumble = (low, high);
        return true;
    }
}
