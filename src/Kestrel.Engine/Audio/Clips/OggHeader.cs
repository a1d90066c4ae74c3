/*
 * Walks an Ogg file page by page, reading headers without decoding audio. Read takes channels and
 * sample rate from the first page's payload, then hops from page to page by computed size, keeping
 * the highest frame count. IsPage must pass before SegmentsOf or SizeOfPage, which rely on a
 * complete segment table.
 */
using System.Buffers.Binary;

namespace Kestrel.Engine.Audio;

/// <summary>Tells the format and length of an Ogg Vorbis file without setting up a decoder, which takes milliseconds.</summary>
internal static class OggHeader
{
    private const int PageHeaderSize = 27;
    private const int GranuleOffset = 6;
    private const int IdentificationSize = 30;

    public static (int Channels, int SampleRate, long FrameCount) Read(ReadOnlySpan<byte> ogg)
    {
        var identification = IsPage(ogg) ? ogg[(PageHeaderSize + SegmentsOf(ogg).Length)..] : [];
        if (identification.Length < IdentificationSize || !identification.StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("This is not an Ogg Vorbis file.");

        var channels = identification[11];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(identification[12..]);
        if (channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException($"A sound must be mono or stereo; this has {channels} channels at {sampleRate} Hz.");

        // Each page says how many frames have been coded by its end.
        var frameCount = 0L;
        while (!ogg.IsEmpty)
        {
            // Bytes that are no page get a size too big for what is left, so damage and truncation
            // fail the same test.
            var size = IsPage(ogg) ? SizeOfPage(ogg) : int.MaxValue;
            if (size > ogg.Length)
                throw new InvalidDataException("The Ogg file is cut short or damaged.");

            // A page on which no packet ends carries -1, which Max ignores.
            frameCount = Math.Max(frameCount, BinaryPrimitives.ReadInt64LittleEndian(ogg[GranuleOffset..]));
            ogg = ogg[size..];
        }

        return (channels, sampleRate, frameCount);
    }

    private static bool IsPage(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= PageHeaderSize && bytes.StartsWith("OggS"u8) && bytes.Length >= PageHeaderSize + bytes[PageHeaderSize - 1];

    private static ReadOnlySpan<byte> SegmentsOf(ReadOnlySpan<byte> page) => page.Slice(PageHeaderSize, page[PageHeaderSize - 1]);

    private static int SizeOfPage(ReadOnlySpan<byte> page)
    {
        // Each table byte counts for itself and the payload bytes it announces: entries 255 and 10
        // give 27 + 256 + 11 = 294.
        var size = PageHeaderSize;
        foreach (var segment in SegmentsOf(page))
            size += 1 + segment;

        return size;
    }
}
