/*
 * Turns JSON text into objects by recursive descent. ReadArrayElement starts ReadValue, which
 * looks at the next token and hands over to the method for its kind; objects and arrays come back
 * to ReadValue for what they hold. The position is not kept in the reader but passed by reference
 * through these calls, so it still marks the place when a mistake is thrown as a FormatException
 * and caught in ReadArrayElement.
 */
using System.Globalization;
using System.Text;
using Kestrel.Utils.Internal;

namespace Kestrel.Utils;

/// <summary>
/// Reads JSON into dictionaries, lists, texts, longs, doubles and booleans, and accepts trailing commas.
/// A mistake anywhere is logged once and makes the whole value null.
/// </summary>
public class JSONReader(string? text)
{
    // Deeper input would overflow the stack, which ends the process where it should only fail the read.
    private const int MaxDepth = 256;
    private const int HexDigitCount = 4;

    public JSONString JSONString { get; } = new(text);

    public object? Deserialise()
    {
        var errorIndex = 0;
        return Deserialise(ref errorIndex);
    }

    /// <summary>The index becomes -1 when all was read, else where reading stopped. Empty input leaves it alone.</summary>
    public object? Deserialise(ref int _errorIndex)
    {
        if (JSONString.IsNullOrEmpty)
            return null;

        var index = 0;
        // Text left after the value does not discard it: "1 x" returns 1 and sets the index to 1.
        _errorIndex = ReadArrayElement(ref index, out var value) && index == JSONString.Length ? -1 : index;
        return value;
    }

    /// <summary>
    /// Names the token after any white space without moving the index. A word is matched by its
    /// start alone, so "nullx" gives NULL and the x is met by whatever reads next.
    /// </summary>
    public eJSONToken LookAhead(int index) => From(index).TrimStart(JSONConstants.kWhiteSpaceLiterals) switch
    {
        ['{', ..] => eJSONToken.CURLY_OPEN,
        ['}', ..] => eJSONToken.CURLY_CLOSE,
        ['[', ..] => eJSONToken.SQUARED_OPEN,
        [']', ..] => eJSONToken.SQUARED_CLOSE,
        [':', ..] => eJSONToken.COLON,
        [',', ..] => eJSONToken.COMMA,
        ['"', ..] => eJSONToken.STRING,
        ['-' or (>= '0' and <= '9'), ..] => eJSONToken.NUMBER,
        var word when word.StartsWith(JSONConstants.kNull) => eJSONToken.NULL,
        var word when word.StartsWith(JSONConstants.kBoolTrue) => eJSONToken.TRUE,
        var word when word.StartsWith(JSONConstants.kBoolFalse) => eJSONToken.FALSE,
        _ => eJSONToken.NONE,
    };

    /// <summary>Reads one value and moves the index past it, or up to the mistake.</summary>
    public bool ReadArrayElement(ref int index, out object? element)
    {
        try
        {
            element = ReadValue(ref index, depth: 0);
            return true;
        }
        catch (FormatException)
        {
            Log.Error($"[JSON] Parse error at index ={index}");
            element = null;
            return false;
        }
    }

    private static object? PassWord(ref int index, string word, object? value)
    {
        index += word.Length;
        return value;
    }

    private ReadOnlySpan<char> From(int index) => JSONString.Value.AsSpan(index);

    private object? ReadValue(ref int index, int depth)
    {
        SkipWhiteSpace(ref index);
        // A bracket at depth 256 fails its guard and falls to the last arm, so 256 nested
        // containers are read and a 257th is a mistake.
        return LookAhead(index) switch
        {
            eJSONToken.CURLY_OPEN when depth < MaxDepth => ReadObject(ref index, depth + 1),
            eJSONToken.SQUARED_OPEN when depth < MaxDepth => ReadArray(ref index, depth + 1),
            eJSONToken.STRING => ReadString(ref index),
            eJSONToken.NUMBER => ReadNumber(ref index),
            eJSONToken.TRUE => PassWord(ref index, JSONConstants.kBoolTrue, true),
            eJSONToken.FALSE => PassWord(ref index, JSONConstants.kBoolFalse, false),
            eJSONToken.NULL => PassWord(ref index, JSONConstants.kNull, null),
            _ => throw new FormatException(),
        };
    }

    private Dictionary<string, object?> ReadObject(ref int index, int depth)
    {
        Dictionary<string, object?> members = [];
        index++;
        while (!Accept(ref index, eJSONToken.CURLY_CLOSE))
        {
            if (ReadValue(ref index, depth) is not string key || !Accept(ref index, eJSONToken.COLON))
                throw new FormatException();

            // With a repeated key the last value wins; Add would throw an exception that
            // ReadArrayElement does not catch.
            members[key] = ReadValue(ref index, depth);
            PassSeparator(ref index, eJSONToken.CURLY_CLOSE);
        }

        return members;
    }

    private List<object?> ReadArray(ref int index, int depth)
    {
        List<object?> elements = [];
        index++;
        // Testing for the closer before each element admits both [] and [1,], while in [,]
        // ReadValue meets the comma and throws.
        while (!Accept(ref index, eJSONToken.SQUARED_CLOSE))
        {
            elements.Add(ReadValue(ref index, depth));
            PassSeparator(ref index, eJSONToken.SQUARED_CLOSE);
        }

        return elements;
    }

    private string ReadString(ref int index)
    {
        var read = new StringBuilder();
        index++;
        // Take throws at the end of the text, which is how a string without its closing quote
        // becomes a mistake.
        while (Take(ref index, 1)[0] is not '"' and var unit)
        {
            if (unit != '\\')
            {
                read.Append(unit);
                continue;
            }

            var letter = Take(ref index, 1)[0];
            // Four hex digits give one UTF-16 unit. A character that needs two units comes as two
            // escapes, which form its surrogate pair once both are appended.
            if (letter == 'u')
                read.Append((char)ushort.Parse(Take(ref index, HexDigitCount), NumberStyles.AllowHexSpecifier));
            else if (JSONConstants.EscapeLetters.IndexOf(letter) is >= 0 and var escape)
                read.Append(JSONConstants.EscapedCharacters[escape]);
        }

        return read.ToString();
    }

    private object ReadNumber(ref int index)
    {
        // Takes the whole run of number characters, well formed or not. A run such as 1-2 is then
        // rejected by double.Parse with a FormatException.
        var digits = Take(ref index, From(index).Length - From(index).TrimStart(JSONConstants.kNumericLiterals).Length);
        // 1.5, 1e3 and whole numbers outside the range of long fail here and become doubles.
        // Without the cast to object, both arms would have the type double and no long would come
        // out.
        return long.TryParse(digits, CultureInfo.InvariantCulture, out var whole)
            ? (object)whole
            : double.Parse(digits, CultureInfo.InvariantCulture);
    }

    private ReadOnlySpan<char> Take(ref int index, int count)
    {
        if (From(index).Length < count)
            throw new FormatException();

        index += count;
        return From(index - count)[..count];
    }

    /// <summary>
    /// Consumes a comma but only looks at the closer, which the caller's loop still has to find in
    /// order to end.
    /// </summary>
    private void PassSeparator(ref int index, eJSONToken closer)
    {
        if (!Accept(ref index, eJSONToken.COMMA) && LookAhead(index) != closer)
            throw new FormatException();
    }

    private bool Accept(ref int index, eJSONToken punctuation)
    {
        SkipWhiteSpace(ref index);
        if (LookAhead(index) != punctuation)
            return false;

        index++;
        return true;
    }

    private void SkipWhiteSpace(ref int index) =>
        index = JSONString.Length - From(index).TrimStart(JSONConstants.kWhiteSpaceLiterals).Length;
}
