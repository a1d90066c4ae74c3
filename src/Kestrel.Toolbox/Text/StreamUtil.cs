namespace Kestrel.Utils;

/// <summary>Copies streams without flushing or closing them.</summary>
public static class StreamUtil
{
    private const int BlockSize = 4096;

    public static void CopyTo(Stream source, Stream destination) => source.CopyTo(destination, BlockSize);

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
