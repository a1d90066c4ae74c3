using Kestrel.Engine.Localization;

namespace Kestrel.Localization;

/// <summary>Shows a localized string, and keeps it in the player's language.</summary>
public interface ILocalizedStringDisplay
{
    LocalizedString? StringReference { get; set; }
}

/// <summary>Reveals a text bit by bit.</summary>
public interface ITextTypeoutDisplay
{
    event Action<bool>? OnTypingInProgressChanged;

    bool TypingInProgress { get; }
}
