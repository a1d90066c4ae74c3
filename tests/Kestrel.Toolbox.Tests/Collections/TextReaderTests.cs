/*
 * Tests a string reader that can be given new text after it was closed, and a character enumerator
 * that captures the text between two positions.
 */
using Kestrel.Collections;

namespace Kestrel.Toolbox.Tests.Collections;

public class TextReaderTests
{
    [Fact]
    public void A_reader_splits_lines_and_reopens_after_closing()
    {
        var reader = new ReusableStringReader("a\r\nb\rc\nd");
        Assert.Equal(["a", "b", "c", "d", null], Enumerable.Range(0, 5).Select(_ => reader.ReadLine()).ToList());

        reader.Close();
        Assert.Throws<ObjectDisposedException>(() => reader.Read());

        reader.Reset("xyz");
        // The calls run from left to right: one character is read, the block read gets the
        // remaining two, and Peek then reports the end.
        Assert.Equal(('x', 2, -1), (reader.Read(), reader.Read(new char[10], 0, 10), reader.Peek()));
    }

    [Theory]
    [InlineData(3, "ell", true)]
    [InlineData(3, "ELL", true)]
    [InlineData(3, "ello", false)]
    [InlineData(0, "e", false)]
    [InlineData(9, "ello", true)]
    [InlineData(-9, "h", true)]
    public void A_capture_is_compared_with_the_whole_text(int distance, string text, bool expected)
    {
        var chars = new SamplingCharEnumerator("hello");
        chars.MoveNext(2);
        Assert.Equal(('h', 'e', 'l'), (chars.PeekPrevious(), chars.Current, chars.Peek()));

        chars.StartCapture();
        // The capture starts at 'e' and leaves out the character it stops on, so moving 3 gives
        // "ell". Moves beyond either end stop there, so 9 gives "ello" and -9 gives "h".
        chars.MoveNext(distance);

        Assert.Equal(expected, chars.CaptureEquals(text, ignoreCase: true));
    }
}
