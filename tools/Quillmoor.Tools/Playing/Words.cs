using System.Globalization;
using System.Text.RegularExpressions;
using Kestrel.Engine.Content;

namespace Quillmoor.Tools.Playing;

/// <summary>One word of a script, or one text in quotes.</summary>
internal readonly record struct Word(string Text, bool IsQuoted)
{
    public float[] AsNumbers() => Text.Split(',') is { Length: 2 or 3 } pieces && Array.TrueForAll(pieces, IsNumber)
        ? Array.ConvertAll(pieces, piece => float.Parse(piece, CultureInfo.InvariantCulture))
        : throw new PlayException($"'{Text}' is not a \"text\", an @Object or a point such as 0.5,0.5.");

    public override string ToString() => IsQuoted ? $"\"{Text}\"" : Text;

    internal static bool IsNumber(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
}

/// <summary>A line of a script, read from left to right.</summary>
internal sealed partial class Words(string line)
{
    private readonly Queue<Word> _rest = new(Token().Matches(line)
        .TakeWhile(match => !match.Value.StartsWith('#'))
        .Select(match => new Word(match.Value.Replace("\"", ""), IsQuoted: match.Value.StartsWith('"'))));

    public bool IsEmpty => _rest.Count == 0;

    public Word Next(string what) => _rest.TryDequeue(out var word) ? word : throw new PlayException($"Expected {what}.");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string keyword) => _rest.TryPeek(out var word) && word == new Word(keyword, false) && _rest.TryDequeue(out _);

    public void Require(string keyword)
    {
        if (!Take(keyword))
            throw new PlayException($"Expected '{keyword}'{(IsEmpty ? "" : $", found {_rest.Peek()}")}.");
    }

    public float? OptionalNumber() => _rest.TryPeek(out var word) && !word.IsQuoted && Word.IsNumber(word.Text)
        ? float.Parse(_rest.Dequeue().Text, CultureInfo.InvariantCulture)
        : null;

    public float Number(string what) => OptionalNumber() ?? throw new PlayException($"Expected {what}.");

    /// <summary>The number after a keyword, as in "for 2".</summary>
    public float? NumberAfter(string keyword) => Take(keyword) ? Number($"a number after '{keyword}'") : null;

    public T OneOf<T>(string what, IReadOnlyDictionary<string, T> choices) =>
        Next(what).Text is var name && choices.TryGetValue(name, out var choice)
            ? choice
            : throw new PlayException($"'{name}' is not {what}.{NearestName.Hint(name, choices.Keys)}");

    public Target Target() => new(Next("a \"text\", an @Object or a point"));

    public void End()
    {
        if (!IsEmpty)
            throw new PlayException($"Did not expect {_rest.Peek()}.");
    }

    // Quotes may also stand inside a word, for a name with spaces: @"Bus Stop".
    [GeneratedRegex("""(?:"[^"]*"|[^\s":])+|:""")]
    private static partial Regex Token();
}
