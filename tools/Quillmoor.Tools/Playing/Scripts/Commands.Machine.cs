/*
 * Builds the steps that take pictures and change the window, its focus and the attached devices.
 * Each method takes its words from the line at once and returns a closure over the results, so a
 * bad name or size fails while the script is read. The closure touches the game only when that
 * line is played.
 */
using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Tools.Playing.Scripts;

// Commands for what happens around the game: its window, its cables, its launches.
internal static partial class Commands
{
    private static readonly Dictionary<string, Func<ScriptedDevices, InputDevice>> Pluggable = new()
    {
        ["pad"] = devices => devices.Gamepad,
        ["touch"] = devices => devices.Touchscreen,
    };

    // The usual size comes last, so that play goes on in it.
    private static readonly (int Width, int Height)[] SurveyedSizes = [(1024, 768), (3440, 1440), (1280, 720)];

    private static Step Shot(Words words)
    {
        var name = PictureName(words);
        return play => play.Run.Stage.SaveShot(name, play.Run);
    }

    private static Step Survey(Words words)
    {
        var name = PictureName(words);
        return play =>
        {
            // Four frames pass at each new size, and SaveShot takes one more. A picture is named
            // like "menu-en-1024x768".
            foreach (var (width, height) in SurveyedSizes)
            {
                Screen.SetResolution(width, height, Screen.Mode);
                play.Run.Step(frames: 4);
                play.Run.Stage.SaveShot($"{name}-{Localizer.SelectedLocale?.Code}-{width}x{height}", play.Run);
            }
        };
    }

    private static string PictureName(Words words)
    {
        var name = words.Next("a name for the picture").Text;
        // GetFileName drops everything up to the last separator, so "a/b" becomes "b" and no
        // longer matches.
        return name == Path.GetFileName(name)
            ? name
            : throw new PlayException("A picture's name cannot hold a folder: --shots says where it goes.");
    }

    private static Step Show(Words words)
    {
        if (words.IsEmpty)
            return play => play.Output.WriteLine($"{play.Run.Place}:\n{Eyes.Describe()}");

        var property = new PropertyPath(words.Next("a property").Text);
        return play => play.Output.WriteLine($"{play.Run.Place}: {property} is {property.ReadText()}");
    }

    private static Step Resize(Words words)
    {
        // The 'x' must be lower case: "1024X768" stays in one piece and is refused.
        var size = words.Next("a size").Text.Split('x');
        if (size.Length != 2 || !int.TryParse(size[0], out var width) || !int.TryParse(size[1], out var height))
            throw new PlayException("Expected a size such as 1024x768.");

        return Report(_ => Screen.SetResolution(width, height, Screen.Mode));
    }

    private static Step Focus(Words words)
    {
        var hasFocus = words.OneOf("'on' or 'off'", new Dictionary<string, bool> { ["on"] = true, ["off"] = false });
        return Report(_ => App.ReportFocus(hasFocus));
    }

    private static Step Plug(Words words)
    {
        // This is a function, not a device, because the devices are known only once the step runs.
        var device = words.OneOf("a device", Pluggable);
        return Report(devices => Devices.Add(device(devices)));
    }

    private static Step Unplug(Words words)
    {
        var device = words.OneOf("a device", Pluggable);
        return Report(devices => Devices.Remove(device(devices)));
    }

    /// <summary>
    /// The noted progress is left alone here, so a script can compare it after the new launch.
    /// </summary>
    private static void Relaunch(Playthrough play)
    {
        play.Run.Launch();
        play.Hands.Forget();
    }
}
