namespace Kestrel.UI.Utility;

/// <summary>Shortens large numbers to between three and six digits and a suffix: 1234567 becomes "1235K".</summary>
public sealed class BigNumberFormatter : IFormatProvider, ICustomFormatter
{
    private const string Symbols = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private static readonly string[] SpecialSymbols = ["K", " M", "B", "T"];

    public object? GetFormat(Type? formatType) =>
        formatType == typeof(double) || formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) =>
        arg is float or double or long or int ? Shorten(Convert.ToDouble(arg)) : arg?.ToString() ?? "";

    private static string Shorten(double value)
    {
        var thousands = value >= 1 && double.IsFinite(value) ? Math.Max(0, (int)(Math.Log10(value) + 1) / 3 - 1) : 0;
        var rounded = Math.Round(value / Math.Pow(1000, thousands), MidpointRounding.AwayFromZero);
        // Nothing at all would be shown for a count of none, so zero is written as a zero.
        return rounded == 0 ? "0" : $"{rounded:F0}{Suffix(thousands)}";
    }

    /// <summary>Past the named magnitudes the suffixes count like spreadsheet columns: a to Z, then aa, ab and so on.</summary>
    private static string Suffix(int thousands)
    {
        if (thousands > 0 && thousands <= SpecialSymbols.Length)
            return SpecialSymbols[thousands - 1];

        var suffix = "";
        for (var rest = thousands - SpecialSymbols.Length; rest > 0; rest = (rest - 1) / Symbols.Length)
            suffix = Symbols[(rest - 1) % Symbols.Length] + suffix;

        return suffix;
    }
}
