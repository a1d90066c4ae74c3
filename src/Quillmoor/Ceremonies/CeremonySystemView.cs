using Kestrel.UI;

namespace Quillmoor.Ceremonies;

/// <summary>Puts the active ceremony on the screen, and takes it off again.</summary>
public sealed class CeremonySystemView : Behaviour
{
    private CeremonyView? _activeCeremonyView;

    private CeremonySystemModel Model => field ??= BriskServiceLocator.Get<CeremonySystemModel>();

    protected override void OnEnable()
    {
        Model.OnActiveCeremonyChanged += Show;
        Show(Model.ActiveCeremony);
    }

    protected override void OnDisable()
    {
        // First, or completing this ceremony would put up the next.
        Model.OnActiveCeremonyChanged -= Show;

        // Not when quitting: the quit's save would keep as seen a ceremony that the player never dismissed.
        RemoveView(mustComplete: BriskServiceLocator.HasInstance && !App.IsQuitting);
    }

    private void Show(CeremonyModel? ceremony)
    {
        if (_activeCeremonyView.IsAlive() && _activeCeremonyView.Model == ceremony)
            return;

        RemoveView(mustComplete: ceremony is not null);
        if (ceremony is null)
            return;

        var layers = new UILayerSystemController(BriskServiceLocator.Get<UILayerSystemModel>());
        _activeCeremonyView = layers.InstantiateItemOnLayer(Model.TargetUILayer, ceremony.ViewTemplate);
        _activeCeremonyView?.Model = ceremony;
    }

    private void RemoveView(bool mustComplete)
    {
        if (_activeCeremonyView.OrNull() is not { } view)
            return;

        _activeCeremonyView = null;
        // One the player has dismissed is taken off in the ordinary way, with no error for making way for the next.
        if (mustComplete && !view.IsDismissed)
        {
            // A graph is waiting for this ceremony, and nobody could dismiss it any more.
            Log.Error("Completing ceremony unexpectedly: " + view.Model?.Name, this);
            view.CompleteCeremony();
        }

        Destroy(view.SceneObject);
    }
}
