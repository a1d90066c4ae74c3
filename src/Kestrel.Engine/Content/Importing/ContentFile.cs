using System.Text;

namespace Kestrel.Engine.Content;

/// <summary>A file of the content folder. It is read, and parsed, only when asked for.</summary>
public sealed class ContentFile
{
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
}
