/*
 * Builds localized strings from a table name and a key, where an enumeration value's key joins its
 * type name and value name.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>Makes localized strings for enumeration values and for texts that are the same in every language.</summary>
public static class LocalizationParser
{
    /// <summary>
    /// The type is T, not the value's own, so a value held as plain Enum needs the overload below.
    /// </summary>
    public static string GetEnumKey<T>(T value) where T : Enum => GetEnumKey(value, typeof(T));

    /// <summary>"ColourBlindMode_Protanopia".</summary>
    public static string GetEnumKey(object value, Type enumType) => $"{enumType.Name}_{Enum.GetName(enumType, value)}";

    public static LocalizedString GetEnumLocalizedString<T>(T value, string tableName) where T : Enum =>
        GetEnumLocalizedString(value, typeof(T), tableName);

    public static LocalizedString GetEnumLocalizedString(object value, Type enumType, string tableName) =>
        new(tableName, GetEnumKey(value, enumType));

    public static LocalizedString GetNonLocalizedString(string contents)
    {
        // The contents travel as a variable of one fixed entry, so no text needs an entry of its
        // own.
        var text = new LocalizedString("NonLocalized", "EmptyEntry") { ["EmptyKey"] = new StringVariable { Value = contents } };
        text.Refresh();
        return text;
    }
}
