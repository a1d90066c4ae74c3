/*
 * Carries the view command from its arguments to a PNG file. Run boots the engine on an offscreen
 * host with a temporary data folder, and turns the failures it expects into a message and exit
 * code 1; View does the work in between. View finds the content, combines poses with yaws into the
 * panels of an exhibit, and for each panel has Studio frame the exhibit and ContactSheet take in
 * the screenshot. The picture is written after the last exhibit, so an exception before that
 * leaves no new file.
 */
using System.CommandLine;
using System.Globalization;
using Kestrel.Engine.Content;
using Kestrel.Engine.Desktop;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Tools;

/// <summary>Draws meshes, templates or scenes into a picture file, framed and lit, without playing the game.</summary>
internal sealed class ViewCommand : Command
{
    private readonly Argument<string[]> _addresses = new("address")
    {
        Description = "Meshes, templates, files or folders of them, each in a panel of its own; or scenes, shown together.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<FileInfo> _out = new("--out") { Description = "The PNG file to write.", Required = true };
    private readonly Option<string> _size = new("--size") { Description = "In pixels.", DefaultValueFactory = _ => "1280x720" };
    private readonly Option<string> _yaw = new("--yaw") { Description = "Where the camera heads: 0 is +z. A panel for each." };
    private readonly Option<float?> _pitch = new("--pitch") { Description = "How far the camera looks down, in degrees." };
    private readonly Option<string> _target = new("--target") { Description = "The point looked at, as x,y,z, or an object's name." };
    private readonly Option<float?> _distance = new("--distance") { Description = "From the target. Without it, everything fits." };
    private readonly Option<float> _fieldOfView = new("--fov") { Description = "In degrees.", DefaultValueFactory = _ => 30 };
    private readonly Option<float> _seconds = new("--seconds") { Description = "How long animations and particles run first." };
    private readonly Option<string> _clips = new("--clip") { Description = "Clips to pose figures in, a panel each: Walk,Wave@0.5." };
    private readonly Option<int> _poses = new("--poses") { Description = "Panels for a clip with no @time.", DefaultValueFactory = _ => 6 };
    private readonly Option<int> _quality = new("--quality") { Description = "From 0 to 3.", DefaultValueFactory = _ => 2 };
    private readonly Option<bool> _play = new("--play") { Description = "Keep the game's own components." };
    private readonly Option<bool> _markers = new("--markers") { Description = "Show markers." };

    public ViewCommand() : base("view", "Draw content into a picture.")
    {
        Add(_addresses);
        // A new option has to be listed here too, or the parser does not know it.
        Option[] options = [_out, _size, _yaw, _pitch, _target, _distance, _fieldOfView, _seconds, _clips, _poses, _quality, _play, _markers];
        foreach (var option in options)
            Add(option);

        SetAction(Run);
    }

    private static float[] Numbers(string text, char separator, int? count = null)
    {
        var numbers = Array.ConvertAll(text.Split(separator), part => float.Parse(part, CultureInfo.InvariantCulture));
        // Without a count, any number of parts will do. With a count of 2, 1280x720 passes and
        // 1280x720x3 throws, which Run reports.
        return numbers.Length == (count ?? numbers.Length) ? numbers : throw new FormatException($"'{text}' is not {count} numbers.");
    }

    private static List<AssetLocation> Locate(string address)
    {
        // Three tests, each tried only if the one before found nothing: the whole address, its
        // end, then a folder within it. The added slashes make whole names match: trees/oak finds
        // plants/trees/oak but not plants/bigtrees/oak, and trees finds all that lies under
        // plants/trees. Every match of the successful test is returned, and the list is never
        // empty.
        var showable = Assets.All.Where(Exhibit.CanShow).ToList();
        var found = showable.FindAll(location => location.Address == address);
        if (found.Count == 0)
            found = showable.FindAll(location => $"/{location.Address}".EndsWith($"/{address}", StringComparison.Ordinal));

        if (found.Count == 0)
            found = showable.FindAll(location => $"/{location.Address}".Contains($"/{address.TrimEnd('/')}/", StringComparison.Ordinal));

        return found.Count > 0
            ? found
            : throw new AssetNotFoundException(
                $"There is no mesh, template or scene '{address}'.{NearestName.Hint(address, showable.Select(location => location.Name))}");
    }

    private int Run(ParseResult arguments)
    {
        var dataFolder = Directory.CreateTempSubdirectory("quillmoor-view-");
        try
        {
            var contentFolder = ContentFolder.Find() ?? throw new StartupException("The content folder was not found.");
            using var host = new StudioHost(dataFolder.FullName, contentFolder);
            Kernel.Boot(host, typeof(ViewCommand).Assembly);
            // StudioHost reports no content folder, so the content is added here by hand. It must
            // be there before View, because Locate searches Assets.All.
            Assets.AddFolder(contentFolder);
            return View(host, arguments);
        }
        catch (Exception exception) when (exception is StartupException or AssetNotFoundException or FormatException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        finally
        {
            // The host is already disposed here, as its using ends with the try block. The data
            // folder goes last, after everything that was given its path.
            Kernel.Shutdown();
            dataFolder.Delete(recursive: true);
        }
    }

    private int View(OffscreenHost host, ParseResult arguments)
    {
        var size = Numbers(arguments.GetValue(_size)!, 'x', 2);
        Screen.SetResolution((int)size[0], (int)size[1], FullScreenMode.Windowed);
        Screen.Quality = arguments.GetValue(_quality);
        Markers.AreShown = arguments.GetValue(_markers);

        // Two addresses may lead to the same content, which is then shown once.
        var exhibits = Exhibit.Group(arguments.GetValue(_addresses)!.SelectMany(Locate).Distinct());
        // Without --yaw there is still one entry, a null that leaves the choice to Studio;
        // 0,90,180 gives three.
        float?[] yaws = arguments.GetValue(_yaw) is { } text ? [.. Numbers(text, ',').Cast<float?>()] : [null];
        ClipPose?[] poses = arguments.GetValue(_clips) is { } clips
            ? [.. clips.Split(',').SelectMany(clip => ClipPose.Parse(clip, Math.Max(1, arguments.GetValue(_poses))))]
            : [null];
        // Two poses and three yaws make six panels for each exhibit, with the yaws of one pose
        // following one another.
        var panels = poses.SelectMany(pose => yaws.Select(yaw => (pose, yaw))).ToList();
        // Takes the requested size from Screen, so it must come before the resolution shrinks to a
        // single panel below. From then on screenshots are meant to have the size that Add
        // expects.
        var sheet = new ContactSheet(Screen.Width, Screen.Height, exhibits.Count * panels.Count);
        var studio = new Studio();
        Screen.SetResolution(sheet.PanelWidth, sheet.PanelHeight, FullScreenMode.Windowed);
        foreach (var exhibit in Exhibit.InTurn(exhibits, arguments.GetValue(_play)))
        {
            // Runs once for each exhibit, ahead of all its panels. The <= gives one step even for
            // 0 seconds, and 51 steps when the quotient is 50.
            for (var frame = 0; frame <= arguments.GetValue(_seconds) / host.FrameTime; frame++)
                FrameLoop.Step();

            foreach (var (pose, yaw) in panels)
            {
                pose?.Strike(exhibit);
                var (pitch, distance) = (arguments.GetValue(_pitch), arguments.GetValue(_distance));
                // The target is looked up again for each panel, after the pose is struck, so a
                // named object is aimed at where it stands by then.
                studio.Frame(exhibit, new Shot(yaw, pitch, Target(arguments), distance, arguments.GetValue(_fieldOfView)));
                sheet.Add(host.TakeScreenshot());
            }

            // Printed before the loop moves on, because the text is measured from objects that the
            // next turn destroys.
            Console.WriteLine(exhibit);
        }

        var file = arguments.GetValue(_out)!;
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, sheet.Picture.EncodeToPng(withAlpha: false));

        // Logged errors do not keep the picture from being written, but they make the exit code 1.
        // The same message logged 50 times is printed once and counted 50 times.
        var errors = host.LogEntries.FindAll(entry => entry.Level == LogLevel.Error);
        foreach (var error in errors.Select(entry => entry.Message).Distinct())
            Console.WriteLine(error);

        Console.WriteLine($"{exhibits.Count} shown, {errors.Count} errors");
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A comma marks a point, so an object with a comma in its name cannot be given. A name is
    /// found only while its object is in the world, which is why this is called during an exhibit's
    /// turn.
    /// </summary>
    private Vector3? Target(ParseResult arguments) => arguments.GetValue(_target) switch
    {
        null => null,
        var text when text.Contains(',') => new Vector3(Numbers(text, ',', 3)),
        var name => World.FindByName(name)?.Transform.Position ?? throw new AssetNotFoundException($"No object is named '{name}'."),
    };

    /// <summary>Keeps the content from the boot, so that the game's first scene is not started.</summary>
    private sealed class StudioHost(string dataFolder, string contentFolder) : OffscreenHost(dataFolder, contentFolder)
    {
        public override string? ContentFolder => null;
    }
}
