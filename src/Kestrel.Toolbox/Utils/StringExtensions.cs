using System.Text;

namespace Kestrel.Utils;

/// <summary>Small edits of text.</summary>
public static partial class StringExtensions
{
    public static string RemoveWhiteSpace(this string message) => string.Concat(message.Where(c => !char.IsWhiteSpace(c)));

    public static string Base64Encode(this string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    /// <summary>"HelloWorld" becomes "Hello World"; with <paramref name="preserveAcronyms"/>, "ABCWord" becomes "ABC Word".</summary>
    public static string AddSpacesBetweenWords(this string? text, bool preserveAcronyms)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        var spaced = new StringBuilder(text.Length * 2).Append(text[0]);
        for (var i = 1; i < text.Length; i++)
        {
            var startsWord = char.IsUpper(text[i - 1])
                ? preserveAcronyms && i < text.Length - 1 && !char.IsUpper(text[i + 1])
                : text[i - 1] != ' ';
            if (startsWord && char.IsUpper(text[i]))
                spaced.Append(' ');

            spaced.Append(text[i]);
        }

        return spaced.ToString();
    }
}
