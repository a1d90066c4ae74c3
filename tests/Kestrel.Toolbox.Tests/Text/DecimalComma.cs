using System.Globalization;

namespace Kestrel.Toolbox.Tests.Text;

/// <summary>Writes one and a half as "1,5" until it is disposed.</summary>
internal sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo _previous = CultureInfo.CurrentCulture;

    public DecimalComma() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
    };

    public void Dispose() => CultureInfo.CurrentCulture = _previous;
}
