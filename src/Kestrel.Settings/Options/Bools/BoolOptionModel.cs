/*
 * Adds to a bool option the two names it can be shown by; NameOf(true) picks the on name and
 * NameOf(false) the off name.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>An option that is on or off.</summary>
public class BoolOptionModel : OptionModel<bool>
{
    [Stored] private LocalizedString _offMenuName = new();
    [Stored] private LocalizedString _onMenuName = new();

    public LocalizedString OffMenuName => _offMenuName;

    public LocalizedString OnMenuName => _onMenuName;

    public LocalizedString NameOf(bool value) => value ? _onMenuName : _offMenuName;
}
