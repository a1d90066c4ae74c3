using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kestrel.Utils;

public static partial class StringExtensions
{
    private static readonly (int Size, string Word)[] _magnitudes =
        [(1_000_000, " million "), (1000, " thousand "), (100, " hundred ")];

    private static readonly string[] _unitWords =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine",
        "ten", "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    private static readonly string[] _tensWords =
        ["zero", "ten", "twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety"];

    [GeneratedRegex(@"(\P{Ll})(\P{Ll}\p{Ll})")]
    private static partial Regex EndOfAcronym { get; }

    [GeneratedRegex(@"(\p{Ll})(\P{Ll})")]
    private static partial Regex EndOfWord { get; }

    public static string GetPrintableString(this string? s) => s switch
    {
        null => "NULL",
        "" => "string.Empty",
        _ => s,
    };

    public static bool Contains(this string s, string stringToCheck, bool ignoreCase) =>
        ignoreCase ? s.ToLower().Contains(stringToCheck.ToLower()) : s.Contains(stringToCheck);

    public static string ToBase64(this string s) => s.Base64Encode();

    public static string FromBase64(this string s) => Encoding.UTF8.GetString(Convert.FromBase64String(s));

    /// <summary>Empty when either mark is missing.</summary>
    public static string StringBetween(this string s, string startString, string endString, bool ignoreCase = false)
    {
        var comparison = StringUtil.Ordinal(ignoreCase);
        var start = s.IndexOf(startString, comparison);
        if (start < 0)
            return "";

        start += startString.Length;
        return s.IndexOf(endString, start, comparison) is >= 0 and var end ? s[start..end] : "";
    }

    /// <summary>In English. A round hundred, thousand or million ends with a space.</summary>
    public static string NumberToWords(this int number) => number < 0 ? "minus " + Spell(-(long)number) : Spell(number);

    public static string ToTitleCase(this string s) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(s);

    /// <summary>"my_var-name.x" becomes "MyVarNameX", with a capital first.</summary>
    public static string ToCamelCase(this string s) =>
        string.Concat(CultureInfo.InvariantCulture.TextInfo.ToTitleCase(s.ToLowerInvariant().Trim()).Split('_', '-', '.'));

    public static string SplitCamelCase(this string str) => EndOfWord.Replace(EndOfAcronym.Replace(str, "$1 $2"), "$1 $2");

    public static int GetWordCount(this string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries).Length;

    public static int LevenshteinDistance(this string lhs, string rhs, bool caseSensitive = true) =>
        caseSensitive ? LevenshteinDistance<char>(lhs, rhs) : LevenshteinDistance<char>(lhs.ToLower(), rhs.ToLower());

    /// <summary>The fewest insertions, removals and replacements that turn one sequence into the other.</summary>
    public static int LevenshteinDistance<T>(this IEnumerable<T> lhs, IEnumerable<T> rhs)
    {
        ArgumentNullException.ThrowIfNull(lhs);
        ArgumentNullException.ThrowIfNull(rhs);

        var target = rhs as IReadOnlyList<T> ?? [.. rhs];
        var above = Enumerable.Range(0, target.Count + 1).ToArray();
        var row = new int[above.Length];
        foreach (var element in lhs)
        {
            row[0] = above[0] + 1;
            for (var i = 0; i < target.Count; i++)
            {
                var replacing = above[i] + (EqualityComparer<T>.Default.Equals(element, target[i]) ? 0 : 1);
                row[i + 1] = Math.Min(replacing, Math.Min(above[i + 1], row[i]) + 1);
            }

            (above, row) = (row, above);
        }

        return above[^1];
    }

    private static string Spell(long number)
    {
        var words = "";
        foreach (var (size, word) in _magnitudes)
        {
            if (number >= size)
                words += Spell(number / size) + word;

            number %= size;
        }

        if (words is not "")
            return number == 0 ? words : $"{words}and {Spell(number)}";

        return number < 20 ? _unitWords[number] : _tensWords[number / 10] + (number % 10 == 0 ? "" : "-" + _unitWords[number % 10]);
    }
}
