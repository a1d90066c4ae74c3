using System.Collections;

namespace Kestrel.Collections;

/// <summary>Walks a text in both directions, looks ahead and behind, and captures what lies between two positions.</summary>
public class SamplingCharEnumerator(string? str) : IEnumerator<char>, ICloneable
{
    private string _str = str ?? "";
    private int _index = -1;
    private char _currentElement;
    private int _capturePoint;

    public SamplingCharEnumerator() : this("")
    {
    }

    public string String => _str;

    /// <summary>From -1 to the length. Setting it leaves <see cref="Current"/> alone until the next step.</summary>
    public int Position
    {
        get => _index;
        set => _index = Clamped(value);
    }

    public int CapturePosition
    {
        get => _capturePoint;
        set => _capturePoint = Clamped(value);
    }

    public char Current => IsInside(_index) ? _currentElement : throw new InvalidOperationException();

    object IEnumerator.Current => Current;

    public bool MoveNext() => MoveNext(1);

    public bool MoveNext(int dist)
    {
        _currentElement = Peek(dist);
        Position += dist;
        return IsInside(_index);
    }

    public bool MovePrevious(int dist = 1) => MoveNext(-dist);

    /// <summary>The zero character stands for anything outside the text.</summary>
    public char Peek(int dist = 1) => IsInside(_index + dist) ? String[_index + dist] : '\0';

    public char PeekPrevious(int dist = 1) => Peek(-dist);

    public void StartCapture() => _capturePoint = _index >= 0 ? _index : throw new InvalidOperationException();

    /// <summary>The text between the capture position and the current one, without the later of the two.</summary>
    public string EndCapture()
    {
        var (from, to) = (Math.Max(_capturePoint, 0), Math.Max(_index, 0));
        return String[Math.Min(from, to)..Math.Max(from, to)];
    }

    public int CaptureCompare(string? str, bool ignoreCase = false) => string.Compare(EndCapture(), str, ignoreCase);

    public bool CaptureEquals(string? str, bool ignoreCase = false) => CaptureCompare(str, ignoreCase) == 0;

    public void Reset() => (_index, _currentElement) = (-1, '\0');

    public void Reset(string? str)
    {
        _str = str ?? "";
        _capturePoint = Clamped(_capturePoint);
        Reset();
    }

    public SamplingCharEnumerator Clone() => (SamplingCharEnumerator)MemberwiseClone();

    object ICloneable.Clone() => Clone();

    public void Dispose()
    {
        Reset("");
        _index = 0;
    }

    private bool IsInside(int position) => position >= 0 && position < String.Length;

    private int Clamped(int position) => Math.Clamp(position, -1, String.Length);
}
