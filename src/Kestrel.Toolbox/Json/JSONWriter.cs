/*
 * Builds JSON text by appending to one StringBuilder that its methods share. WriteObjectValue
 * picks the form by the value's type, and lists, arrays and dictionaries call it again for what
 * they hold. The methods for single brackets and separators keep no record of nesting, so a caller
 * who uses them directly has to balance them.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Kestrel.Utils;

/// <summary>Writes JSON in ASCII, without white space. A value that JSON has no form for, a decimal too, is written as its text.</summary>
public class JSONWriter(int _bufferLength = JSONWriter.kBufferLength)
{
    public const int kBufferLength = 512;

    public StringBuilder StringBuilder { get; } = new(_bufferLength);

    /// <summary>Appends to what was written before, and gives all of it.</summary>
    public string Serialise(object? value)
    {
        WriteObjectValue(value);
        return StringBuilder.ToString();
    }

    public void WriteDictionaryStart() => StringBuilder.Append('{');
    public void WriteDictionaryEnd() => StringBuilder.Append('}');
    public void WriteArrayStart() => StringBuilder.Append('[');
    public void WriteArrayEnd() => StringBuilder.Append(']');
    public void WriteKeyValuePairSeperator() => StringBuilder.Append(':');
    public void WriteElementSeperator() => StringBuilder.Append(',');

    public void WriteKeyValuePair(string _key, object? _value, bool _appendSeperator = false)
    {
        WriteString(_key);
        WriteKeyValuePairSeperator();
        WriteObjectValue(_value);
        if (_appendSeperator)
            WriteElementSeperator();
    }

    public void WriteObjectValue(object? value)
    {
        // The order of the cases matters: a bool is primitive too and would come out as True,
        // which is not JSON.
        switch (value)
        {
            case null:
                StringBuilder.Append(JSONConstants.kNull);
                break;
            case bool flag:
                StringBuilder.Append(flag ? JSONConstants.kBoolTrue : JSONConstants.kBoolFalse);
                break;
            // An enum type is not primitive, so without this case the member would be written as
            // its quoted name and not as its number.
            case Enum member:
                StringBuilder.Append(TextOf(Convert.ToDecimal(member)));
                break;
            case float or double when !double.IsFinite(Convert.ToDouble(value)):
                throw new ArgumentException($"JSON has no form for the number {TextOf(value)}.", nameof(value));
            // A char is left to the default case, which quotes it. A double of 1.0 becomes 1, so
            // JSONReader gives it back as a long.
            case not char when value.GetType().IsPrimitive:
                StringBuilder.Append(TextOf(value));
                break;
            // Has to precede IList, which arrays implement too, since the IList indexer takes one
            // index and throws for an array of higher rank.
            case Array array:
                WriteDimension(array, []);
                break;
            case IList list:
                WriteElements(list.Count, i => WriteObjectValue(list[i]));
                break;
            case IDictionary dictionary:
                WriteDictionary(dictionary);
                break;
            default:
                WriteString(TextOf(value));
                break;
        }
    }

    public void WriteString(string text)
    {
        StringBuilder.Append('"');
        foreach (var unit in text)
        {
            if (JSONConstants.EscapedCharacters.IndexOf(unit) is >= 0 and var escape)
                StringBuilder.Append('\\').Append(JSONConstants.EscapeLetters[escape]);
            else if (unit < ' ' || !char.IsAscii(unit))
                StringBuilder.Append($"\\u{(int)unit:x4}");
            else
                StringBuilder.Append(unit);
        }

        StringBuilder.Append('"');
    }

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private void WriteDictionary(IDictionary dictionary)
    {
        WriteDictionaryStart();
        // The enumerator does not tell which entry is last, so the count does: with two entries, 1
        // remains after the first and a comma follows, then 0 and none.
        var remaining = dictionary.Count;
        foreach (DictionaryEntry entry in dictionary)
            WriteKeyValuePair(TextOf(entry.Key), entry.Value, --remaining > 0);

        WriteDictionaryEnd();
    }

    /// <summary>
    /// Goes one dimension deeper per call, carrying the indices chosen so far; once there is one
    /// for each dimension, they name an element. A 2 by 2 array gives [[1,2],[3,4]].
    /// </summary>
    private void WriteDimension(Array array, int[] indices)
    {
        if (indices.Length == array.Rank)
            WriteObjectValue(array.GetValue(indices));
        else
            WriteElements(array.GetLength(indices.Length), i => WriteDimension(array, [.. indices, i]));
    }

    private void WriteElements(int count, Action<int> write)
    {
        WriteArrayStart();
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
                WriteElementSeperator();

            write(i);
        }

        WriteArrayEnd();
    }
}
