using System.Collections.Concurrent;
using System.Text;

namespace Kestrel.Engine.Content;

/// <summary>A file of the content folder. It is read, and parsed, only when asked for.</summary>
public sealed class ContentFile
{
    // Parsed files never change, so a second boot in one process shares those that are unchanged on disk.
    private static readonly ConcurrentDictionary<(string FullPath, string Path, DateTime Written, long Length), ContentFile> Known =
        [];

    private readonly Func<Stream> _open;
    private readonly Lazy<ContentNode> _root;

    internal ContentFile(string path, Func<Stream> open)
    {
        Path = path;
        _open = open;
        _root = new Lazy<ContentNode>(() => ContentNode.Parse(ReadText(), path));
    }

    /// <summary>The path inside the content folder, with "/" between folders.</summary>
    public string Path { get; }

    /// <summary>The file as YAML.</summary>
    public ContentNode Root => _root.Value;

    internal bool IsYaml => Path.EndsWith(".yaml", StringComparison.Ordinal);

    public Stream Open() => _open();

    public byte[] ReadBytes()
    {
        using var stream = Open();
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public string ReadText()
    {
        using var reader = new StreamReader(Open(), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public ContentException Error(string message) => new(new ContentError(Path, 0, message));

    internal static ContentFile OnDisk(FileInfo file, string path) => Known.GetOrAdd(
        (file.FullName, path, file.LastWriteTimeUtc, file.Length), static key =>
            new ContentFile(key.Path, () => File.OpenRead(key.FullPath)));

    /// <summary>
    /// The keys of the file's map, with their lines. Start-up lists every file of many assets, so this avoids parsing.
    /// </summary>
    internal List<(string Key, int Line)> TopLevelKeys() =>
        (_root.IsValueCreated ? null : ScanPlainKeys()) ?? [.. Root.Entries.Select(entry => (entry.Key, entry.KeyNode.Line))];

    /// <summary>Parses ahead of need, from any thread. A mistake is kept for whoever reads <see cref="Root"/>.</summary>
    internal void Prepare()
    {
        try
        {
            _ = Root;
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Null unless every unindented line is a comment or starts with a plain key.</summary>
    private List<(string Key, int Line)>? ScanPlainKeys()
    {
        var keys = new List<(string, int)>();
        var number = 0;
        foreach (var line in ReadText().AsSpan().EnumerateLines())
        {
            number++;
            if (line.IsEmpty || line[0] is ' ' or '#')
                continue;

            var end = line.IndexOfAny(':', '#');
            if (!char.IsLetterOrDigit(line[0]) || end < 0 || line[end..] is not ([':'] or [':', ' ', ..]))
                return null;

            keys.Add((line[..end].TrimEnd().ToString(), number));
        }

        return keys.Count > 0 ? keys : null;
    }
}
