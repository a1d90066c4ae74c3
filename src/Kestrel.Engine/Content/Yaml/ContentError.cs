namespace Kestrel.Engine.Content;

/// <summary>A mistake in a content file, and where it is. Line 0 stands for the file as a whole.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}: {Message}" : $"{File}: {Message}";
}

/// <summary>Thrown while reading content. The reader reports it and carries on with the next key.</summary>
public sealed class ContentException(ContentError error) : Exception(error.ToString())
{
    public ContentError Error { get; } = error;
}
