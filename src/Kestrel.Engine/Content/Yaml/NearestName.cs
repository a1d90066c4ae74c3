namespace Kestrel.Engine.Content;

/// <summary>Finds the valid name that a mistyped one was most likely meant to be.</summary>
public static class NearestName
{
    private const int MostNamesToList = 24;

    /// <summary>A sentence to append to an error, with its leading space; empty when there is nothing to suggest.</summary>
    public static string Hint(string name, IEnumerable<string> validNames)
    {
        var names = validNames.Distinct().Order(StringComparer.Ordinal).ToList();
        if (names.MinBy(valid => Distance(name, valid)) is not { } nearest)
            return "";

        var isFarOff = Distance(name, nearest) > Math.Max(2, name.Length / 3);
        return isFarOff && names.Count is > 1 and <= MostNamesToList
            ? $" Did you mean '{nearest}'? Valid here: {string.Join(", ", names)}."
            : $" Did you mean '{nearest}'?";
    }

    private static int Distance(string from, string to)
    {
        var row = Enumerable.Range(0, to.Length + 1).ToArray();
        foreach (var letter in from)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= to.Length; i++)
            {
                var replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(to[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
