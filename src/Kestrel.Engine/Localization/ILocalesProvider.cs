namespace Kestrel.Engine.Localization;

/// <summary>Says which locales are on offer, and which of them serves a requested language.</summary>
public interface ILocalesProvider
{
    List<Locale> Locales { get; }

    Locale? GetLocale(string identifier);

    void AddLocale(Locale locale);

    bool RemoveLocale(Locale locale);
}

/// <summary>Offers a list of locales and matches them by their exact code.</summary>
public sealed class LocalesProvider(IEnumerable<Locale> locales) : ILocalesProvider
{
    public List<Locale> Locales { get; } = [.. locales];

    public Locale? GetLocale(string identifier) => Locales.Find(locale => locale.HasCode(identifier));

    public void AddLocale(Locale locale) => Locales.Add(locale);

    public bool RemoveLocale(Locale locale) => Locales.Remove(locale);
}
