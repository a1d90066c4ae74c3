/*
 * Gives the commands that run the game their common options, set-up and error handling. The
 * constructor registers the options and the private Run as the action. That Run builds a Stage
 * from the parsed values, hands it to the subclass's Run and disposes of it afterwards. Expected
 * failures become a message on the error stream and exit code 1; other exceptions pass through.
 */
using System.CommandLine;
using Kestrel.Engine.Content;
using Kestrel.Engine.Desktop;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools;

/// <summary>A verb that runs the game, with the options that say where.</summary>
internal abstract class StageCommand : Command
{
    private readonly Option<DirectoryInfo> _data =
        new("--data") { Description = "The folder for saves and settings, if not an empty one." };
    private readonly Option<DirectoryInfo> _shots =
        new("--shots") { Description = "Draw offscreen, and save pictures in this folder." };
    private readonly Option<bool> _window = new("--window") { Description = "Run in a window, in real time." };
    private readonly Option<DirectoryInfo> _content =
        new("--content") { Description = "The content folder, if not the game's own." };
    private readonly Option<string> _scene = new("--scene") { Description = "The address of a scene to load on top of the first." };

    protected StageCommand(string name, string description) : base(name, description)
    {
        // Only the content folder has to exist beforehand.
        foreach (var option in (Option[])[_data, _shots, _window, _content.AcceptExistingOnly(), _scene])
            Add(option);

        SetAction(Run);
    }

    /// <summary>
    /// The result becomes the command's exit code. The stage belongs to the caller and must not be
    /// kept.
    /// </summary>
    protected abstract int Run(Stage stage, ParseResult arguments);

    private int Run(ParseResult arguments)
    {
        try
        {
            // A folder named on the command line wins over the search.
            var content = arguments.GetValue(_content)?.FullName ?? ContentFolder.Find()
                ?? throw new PlayException("The content folder was not found. Name it with --content.");
            // Without --data the stage gets null, makes a temporary folder and deletes it when
            // disposed.
            using var stage = new Stage(content, arguments.GetValue(_data)?.FullName)
            {
                ShotsFolder = arguments.GetValue(_shots)?.FullName,
                InWindow = arguments.GetValue(_window),
                ExtraScene = arguments.GetValue(_scene),
            };
            return Run(stage, arguments);
        }
        catch (Exception exception) when (exception is PlayException or StartupException || SafeFile.IsFileError(exception))
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
