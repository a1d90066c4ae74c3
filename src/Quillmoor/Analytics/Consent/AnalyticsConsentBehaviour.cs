namespace Quillmoor.Analytics;

/// <summary>Starts collection once the services are up and the player has said yes, and follows every later change of mind.</summary>
public abstract class AnalyticsConsentBehaviour : Behaviour
{
    private SingleVariableDataModel<bool>? _followedOptIn;

    protected abstract SingleVariableDataModel<bool> OptIn { get; }
    protected abstract SingleVariableDataModel<bool> IsAnswered { get; }
    protected abstract SingleVariableDataModel<bool> AreServicesInitialised { get; }

    protected override void OnStart()
    {
        // The last flush is owed to a yes given in an earlier run too, whether or not the services have reported yet.
        App.Quitting += OnQuitting;
        FollowConsent().Forget();
    }

    protected override void OnDestroy()
    {
        _followedOptIn?.ValueChanged -= OnOptInChanged;
        App.Quitting -= OnQuitting;
    }

    private static void OnOptInChanged(bool isOptedIn)
    {
        if (isOptedIn)
        {
            QuillmoorDebugLog.DebugLog("ANALYTICS: Starting Data Collection");
            AnalyticsService.Client.StartDataCollection();
            return;
        }

        QuillmoorDebugLog.DebugLog("ANALYTICS: Stopping Data Collection");
        AnalyticsService.Client.StopDataCollection();
        AnalyticsService.Client.RequestDataDeletion();
    }

    private async Task FollowConsent()
    {
        await Wait.Until(() => AreServicesInitialised.Value, DestroyToken);
        await Wait.Until(() => IsAnswered.Value, DestroyToken);
        if (OptIn.Value)
            OnOptInChanged(true);

        _followedOptIn = OptIn;
        _followedOptIn.ValueChanged += OnOptInChanged;
    }

    private void OnQuitting()
    {
        if (!OptIn.Value)
            return;

        AnalyticsService.Client.Flush();
        AnalyticsService.Client.StopDataCollection();
    }
}
