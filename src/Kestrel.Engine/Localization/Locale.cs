namespace Kestrel.Engine.Localization;

/// <summary>A language that the game can be shown in. The project file declares one per code, as "Locales/CODE".</summary>
public sealed class Locale : DataAsset
{
    [Stored] private string _code = "";

    /// <summary>A language tag such as "en" or "es-US".</summary>
    public string Code => _code;

    public static Locale Create(string code) => Create<Locale>(locale => locale.Name = locale._code = code);

    /// <summary>Language tags do not differ by case.</summary>
    public bool HasCode(string code) => string.Equals(_code, code, StringComparison.OrdinalIgnoreCase);
}
