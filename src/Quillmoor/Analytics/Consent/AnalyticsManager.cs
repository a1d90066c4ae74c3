/*
 * Binds three stored flags to the consent logic inherited from AnalyticsConsentBehaviour by
 * overriding its abstract-style properties, and adds no behaviour of its own.
 */
namespace Quillmoor.Analytics;

/// <summary>Follows the player's consent in a scene that has no analytics service.</summary>
public sealed class AnalyticsManager : AnalyticsConsentBehaviour
{
    [Stored] private SingleVariableDataModel<bool> _analyticsOptIn = null!;
    [Stored] private SingleVariableDataModel<bool> _analyticsFTUEComplete = null!;
    [Stored] private SingleVariableDataModel<bool> _engineServicesInitialised = null!;

    protected override SingleVariableDataModel<bool> OptIn => _analyticsOptIn;
    /// <summary>
    /// Whether the player has answered is read from the stored FTUE flag, apart from the answer
    /// itself.
    /// </summary>
    protected override SingleVariableDataModel<bool> IsAnswered => _analyticsFTUEComplete;
    protected override SingleVariableDataModel<bool> AreServicesInitialised => _engineServicesInitialised;
}
