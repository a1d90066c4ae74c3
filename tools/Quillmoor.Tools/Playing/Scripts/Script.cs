/*
 * Flattens a script and its includes into one list of steps, then plays them in order. Read parses
 * everything through Include, which calls itself by way of ReadInclude; only Play runs steps.
 * Switches act during reading alone and are shared by all the files of one script.
 */
namespace Quillmoor.Tools.Playing.Scripts;

/// <summary>What one line of a script does.</summary>
internal delegate void Step(Playthrough play);

/// <summary>A script file, read whole with its includes before the game starts, so that a typo costs no waiting.</summary>
internal sealed class Script
{
    private readonly List<(string Place, Step Step)> _steps = [];
    /// <summary>
    /// Names are only added, so a "set" affects the includes read after it, in whichever file they
    /// stand.
    /// </summary>
    private readonly HashSet<string> _switches = [];

    public static Script Read(string path)
    {
        var script = new Script();
        script.Include(Path.GetFullPath(path), []);
        return script;
    }

    public void Play(Playthrough play)
    {
        foreach (var (place, step) in _steps)
        {
            // The place is set first, so that output made during the step can name its line.
            play.Run.Place = place;
            step(play);
        }
    }

    private void ReadInclude(Words words, string[] including)
    {
        // A relative path starts from the folder of the file that holds this line, which is last
        // in the chain.
        var path = Path.GetFullPath(words.Next("a file").Text, Path.GetDirectoryName(including[^1])!);
        // With neither keyword the last part is true without reading a switch. An unwanted include
        // still uses up its words, but its file need not exist.
        var isWanted = words.Take("when") ? IsSet(words)
            : !words.Take("unless") || !IsSet(words);
        if (isWanted)
            Include(path, including);
    }

    private bool IsSet(Words words) => _switches.Contains(words.Next("a switch's name").Text);

    private void Include(string path, string[] including)
    {
        // The chain holds only the files now being read, so a file may be included twice in turn
        // but not from within itself.
        if (!File.Exists(path) || including.Contains(path))
            throw new PlayException($"The script {path} {(File.Exists(path) ? "includes itself" : "does not exist")}.");

        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            var place = $"{Path.GetFileName(path)}:{index + 1}";
            try
            {
                var words = new Words(line);
                if (words.Take("include"))
                    ReadInclude(words, [.. including, path]);
                else if (words.Take("set"))
                    _switches.Add(words.Next("a switch's name").Text);
                else if (!words.IsEmpty)
                    _steps.Add((place, Commands.Read(words)));

                words.End();
            }
            catch (PlayException mistake)
            {
                // Each level adds its place, so a mistake in an included file reads like "main:3:
                // sub:1: ...".
                throw new PlayException($"{place}: {mistake.Message}");
            }
        }
    }
}
