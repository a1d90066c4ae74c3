using System.Buffers.Binary;
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Video;

/// <summary>A silent film: a file of JPEG pictures, one after another.</summary>
public sealed class VideoClip : DataAsset
{
    private const byte MarkerPrefix = 0xFF;
    private const byte StartOfImage = 0xD8;
    private const byte EndOfImage = 0xD9;
    private const byte FirstRestart = 0xD0;

    internal ContentFile File { get; set; } = null!;

    /// <summary>Reads the file and cuts it into its pictures. Safe on any thread.</summary>
    /// <exception cref="InvalidDataException">The file is not a row of whole JPEG pictures.</exception>
    internal List<byte[]> ReadFrames()
    {
        ReadOnlySpan<byte> rest = File.ReadBytes();
        var frames = new List<byte[]>();
        do
        {
            var length = PictureLength(rest) ?? throw new InvalidDataException($"Frame {frames.Count} of {File.Path} is damaged.");
            frames.Add(rest[..length].ToArray());
            rest = rest[length..];
        }
        while (!rest.IsEmpty);

        return frames;
    }

    /// <summary>Segments are stepped over whole, since one may hold a thumbnail with an end marker of its own.</summary>
    private static int? PictureLength(ReadOnlySpan<byte> bytes)
    {
        if (bytes is not [MarkerPrefix, StartOfImage, ..])
            return null;

        for (var at = 2; at + 1 < bytes.Length;)
        {
            var marker = bytes[at] == MarkerPrefix ? bytes[at + 1] : 0;
            if (marker == EndOfImage)
                return at + 2;

            var opensSegment = marker is not (0 or MarkerPrefix or (>= FirstRestart and <= StartOfImage)) && at + 3 < bytes.Length;
            at += opensSegment ? 2 + BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 2)..]) : 1;
        }

        return null;
    }
}

internal sealed class VideoImporter : Importer<VideoClip>
{
    public override string Extension => ".mjpeg";

    protected override VideoClip Import(ImportContext context)
    {
        var clip = context.Create<VideoClip>();
        clip.File = context.File;
        return clip;
    }
}
