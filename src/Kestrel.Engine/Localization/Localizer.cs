using Kestrel.Engine.Content;
using SmartFormat.Core.Formatting;
using SmartFormat.Core.Parsing;

namespace Kestrel.Engine.Localization;

/// <summary>Holds the selected language and keeps every shown <see cref="LocalizedString"/> in it.</summary>
public static class Localizer
{
    private static readonly HashSet<LocalizedString> Watched = [];
    private static StringTables? _strings;
    private static Dictionary<string, VariablesGroup>? _globalVariables;
    private static ILocalesProvider? _availableLocales;
    private static Locale? _selectedLocale;

    public static event Action<Locale>? SelectedLocaleChanged;

    public static StringTables Strings => _strings ??= new StringTables(Assets.LoadAll<StringSheet>());

    /// <summary>The groups of variables that any text can show, by name.</summary>
    public static IReadOnlyDictionary<string, VariablesGroup> GlobalVariables => _globalVariables ??= LoadGlobalVariables();

    /// <summary>The project's locales, until the game installs a provider of its own.</summary>
    public static ILocalesProvider AvailableLocales
    {
        get => _availableLocales ??= new LocalesProvider(Assets.LoadAll<Locale>());
        set => _availableLocales = value;
    }

    /// <summary>Asked in order for the language to start in.</summary>
    public static IReadOnlyList<IStartupLocaleSelector> StartupLocaleSelectors { get; } =
        [new SystemLocaleSelector(), new FirstLocaleSelector()];

    public static Locale? StartupLocale =>
        StartupLocaleSelectors.Select(selector => selector.GetStartupLocale(AvailableLocales)).FirstOrDefault(l => l.IsAlive());

    /// <summary>The language of every text. It is the start-up locale until it is set.</summary>
    public static Locale? SelectedLocale
    {
        get => _selectedLocale ??= StartupLocale;
        set
        {
            if (value is null || value == SelectedLocale)
                return;

            _selectedLocale = value;
            Refresh(Watched);
            SelectedLocaleChanged?.Invoke(value);
        }
    }

    internal static void Watch(LocalizedString shown) => Watched.Add(shown);

    internal static void StopWatching(LocalizedString shown) => Watched.Remove(shown);

    internal static void RefreshTextsWithVariables() =>
        Refresh(Watched.Where(shown => Strings.Get(shown.Table, shown.Key)?.Texts.Any(SmartText.HasPlaceholders) == true));

    internal static string Resolve(LocalizedString reference)
    {
        if (Strings.Get(reference.Table, reference.Key) is not { } entry)
        {
            Log.Error($"Localizer: the table '{reference.Table}' has no string '{reference.Key}'.");
            return reference.Key;
        }

        var text = entry.TextIn(SelectedLocale?.Code ?? "") ?? entry.Texts[0];
        try
        {
            return SmartText.Format(text, reference);
        }
        catch (Exception exception) when (exception is FormattingException or ParsingErrors)
        {
            ContentErrors.Report(entry.Source.Error(exception.Message));
            return text;
        }
    }

    private static Dictionary<string, VariablesGroup> LoadGlobalVariables() =>
        Assets.LoadAll<VariablesGroup>().ToDictionary(group => group.Name);

    private static void Refresh(IEnumerable<LocalizedString> strings)
    {
        // Handlers subscribe and unsubscribe as they go, and one that fails must not leave the rest in the old language.
        foreach (var shown in strings.ToArray())
            Guarded.Run(shown, static shown => shown.Refresh());
    }

    /// <summary>Takes in the strings and variables of files that were added after they were first gathered.</summary>
    internal static void NoticeNewContent()
    {
        _strings?.Add(Assets.LoadAll<StringSheet>());
        _globalVariables = null;
        if (_availableLocales is LocalesProvider)
            _availableLocales = null;
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Watched.Clear();
        _strings = null;
        _globalVariables = null;
        _availableLocales = null;
        _selectedLocale = null;
        SelectedLocaleChanged = null;
    }
}
