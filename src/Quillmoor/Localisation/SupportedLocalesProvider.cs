using Kestrel.Engine.Localization;

namespace Quillmoor.Localisation;

/// <summary>The languages that the game offers.</summary>
public sealed class SupportedLocalesProviderProvider : BaseDataModel
{
    [Stored] private List<Locale> _locales = [];

    public List<Locale> Locales => _locales;

    public SupportedLocalesProvider CreateProvider() => new(_locales);
}

/// <summary>Matches locales by their code, and serves Latin American Spanish with the game's own Spanish.</summary>
public sealed class SupportedLocalesProvider(List<Locale> locales) : ILocalesProvider
{
    public List<Locale> Locales => locales;

    public Locale? GetLocale(string identifier) => identifier == "es-419"
        ? locales.Find(locale => locale.Code == "es-US")
        : locales.Find(locale => locale.HasCode(identifier));

    public void AddLocale(Locale locale) => locales.Add(locale);

    public bool RemoveLocale(Locale locale) => locales.Remove(locale);
}
