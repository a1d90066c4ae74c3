namespace Kestrel.Engine.Localization;

/// <summary>One way of choosing the language before the player has.</summary>
public interface IStartupLocaleSelector
{
    Locale? GetStartupLocale(ILocalesProvider available);
}

/// <summary>Chooses the machine's language or, failing that, another variety of it.</summary>
public sealed class SystemLocaleSelector : IStartupLocaleSelector
{
    public Locale? GetStartupLocale(ILocalesProvider available)
    {
        var code = Kernel.Host.SystemLanguage;
        return available.GetLocale(code) ?? available.Locales.Find(locale => LanguageOf(locale.Code) == LanguageOf(code));
    }

    private static string LanguageOf(string code) => code.Split('-')[0].ToLowerInvariant();
}

/// <summary>Chooses the first locale on offer.</summary>
public sealed class FirstLocaleSelector : IStartupLocaleSelector
{
    public Locale? GetStartupLocale(ILocalesProvider available) => available.Locales.FirstOrDefault();
}
