namespace Kestrel.Utils;

/// <summary>Copies streams without flushing or closing them.</summary>
public static class StreamUtil
{
    private const int BlockSize = 4096;

    /// <summary>Block by block from the source's position until a read gives nothing; neither stream is flushed or rewound.</summary>
    public static void CopyTo(Stream source, Stream destination)
    {
        Span<byte> block = stackalloc byte[BlockSize];
        for (var read = source.Read(block); read > 0; read = source.Read(block))
            destination.Write(block[..read]);
    }

    /// <summary>All of a memory stream; the rest of any other, which is put back where it was if it can seek.</summary>
    public static byte[] ToByteArray(this Stream strm)
    {
        if (strm is MemoryStream whole)
            return whole.ToArray();

        long? start = strm.CanSeek ? strm.Position : null;
        try
        {
            using var copy = new MemoryStream();
            CopyTo(strm, copy);
            return copy.ToArray();
        }
        finally
        {
            if (start is { } position)
                strm.Position = position;
        }
    }
}
