/*
 * Hands out a text piece by piece from a moving position. Reads look at Rest, the unread
 * remainder, and consume it through Take, which advances _nextChar. Closing only drops the text,
 * after which Rest throws until Reset supplies another.
 */
namespace Kestrel.Collections;

/// <summary>A string reader that can be pointed at another text, even after closing, so that it can be pooled.</summary>
public class ReusableStringReader(string? s) : TextReader
{
    private string? _source = s ?? "";
    private int _nextChar;
    private int _sourceLength = (s ?? "").Length;

    public ReusableStringReader() : this("")
    {
    }

    private ReadOnlySpan<char> Rest => _source is not null
        ? _source.AsSpan(_nextChar, _sourceLength - _nextChar)
        : throw new ObjectDisposedException("StringReader", "Cannot read from a closed StringReader");

    public void Reset(string? str)
    {
        _source = str ?? "";
        _nextChar = 0;
        _sourceLength = _source.Length;
    }

    public override void Close() => Dispose(true);

    public override int Peek() => Rest is [var next, ..] ? next : -1;

    public override int Read() => Rest.IsEmpty ? -1 : Take(1)[0];

    public override int Read(char[] buffer, int index, int count)
    {
        // Using Rest first makes a closed reader throw before the arguments are checked. A
        // negative count gives a negative length, but the checks below throw before it is used.
        var length = Math.Min(count, Rest.Length);
        ArgumentNullException.ThrowIfNull(buffer);
        if (buffer.Length - index < count)
            throw new ArgumentException();

        if (index < 0 || count < 0)
            throw new ArgumentOutOfRangeException();

        Take(length).CopyTo(buffer.AsSpan(index));
        return length;
    }

    public override string ReadToEnd() => Take(Rest.Length).ToString();

    public override string? ReadLine()
    {
        var length = Rest.IndexOfAny('\r', '\n');
        if (length < 0)
            return Rest.IsEmpty ? null : ReadToEnd();

        var line = Take(length).ToString();
        // Steps over the line break, which is not part of the line. In "ab\r\ncd" the position
        // goes from 2 to 4; a lone '\r' or '\n' counts as one.
        _nextChar += Rest.StartsWith("\r\n") ? 2 : 1;
        return line;
    }

    protected override void Dispose(bool disposing) => _source = null;

    private ReadOnlySpan<char> Take(int length)
    {
        var taken = Rest[..length];
        _nextChar += length;
        return taken;
    }
}
