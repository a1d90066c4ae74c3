/*
 * Boots the engine headless on a temporary data folder, adds the content folder, lets ContentCheck
 * go through it and then counts the errors in the host's log. Run deals with the folders and
 * cleans up, while Check does the work and gives the exit code, 0 without errors and else 1.
 */
using System.CommandLine;
using System.Reflection;
using Kestrel.Engine.Content;

namespace Quillmoor.Tools;

/// <summary>Loads every asset, template and scene without playing any, and lists what is wrong with them.</summary>
internal sealed class CheckCommand : Command
{
    private readonly Option<DirectoryInfo> _content = new("--content") { Description = "The content folder, if not the game's own." };
    private readonly Option<bool> _unused = new("--unused") { Description = "First list the game's types that no content uses." };

    public CheckCommand() : base("check", "Load all content and report its mistakes.")
    {
        Add(_content.AcceptExistingOnly());
        Add(_unused);
        SetAction(arguments => Run(arguments.GetValue(_content)?.FullName ?? ContentFolder.Find(), arguments.GetValue(_unused)));
    }

    private static int Run(string? contentFolder, bool listUnused)
    {
        if (contentFolder is null)
        {
            Console.Error.WriteLine("The content folder was not found. Name it with --content.");
            return 1;
        }

        var dataFolder = Directory.CreateTempSubdirectory("quillmoor-check-");
        try
        {
            return Check(new HeadlessHost(dataFolder.FullName), contentFolder, listUnused);
        }
        finally
        {
            // Shut down before the delete, so that the engine is done with the folder; both also
            // happen when the check throws.
            Kernel.Shutdown();
            dataFolder.Delete(recursive: true);
        }
    }

    private static int Check(HeadlessHost host, string contentFolder, bool listUnused)
    {
        // The content is added after the boot so that its first scene is not started.
        Kernel.Boot(host, typeof(CheckCommand).Assembly);
        Log.IsEnabled = true;
        Assets.AddFolder(contentFolder);
        var content = ContentCheck.RunAll();

        // Unused types are only listed and do not change the exit code.
        foreach (var type in listUnused ? UnusedTypes() : [])
            Console.WriteLine($"unused: {type.FullName}");

        var errors = host.LogEntries.FindAll(entry => entry.Level == LogLevel.Error);
        // The exception is preferred to the message because its text includes the stack trace.
        foreach (var error in errors)
            Console.WriteLine(error.Exception?.ToString() ?? error.Message);

        Console.WriteLine($"{content.AssetCount} assets, {errors.Count} errors");
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>The game's components, nodes and assets that content neither uses nor derives anything from that it uses.</summary>
    private static IEnumerable<Type> UnusedTypes()
    {
        var game = Assembly.Load(nameof(Quillmoor));
        // A type counts as used when a used type is the same or derives from it: if content uses
        // only B and B derives from A, neither is listed.
        return TypeRegistry.Current.ConcreteTypesOf(typeof(EngineObject))
            .Where(type => type.Assembly == game && !ContentTypes.Used.Any(type.IsAssignableFrom))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
    }
}
