/*
 * Makes an image take hits while a ceremony is active and for LingerSeconds afterwards. Enabling
 * the view and each change of ceremony run UpdateBlocking, which blocks at once but waits before
 * it unblocks. It goes by the model, not by the event's argument.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Quillmoor.Ceremonies;

namespace Quillmoor.HUD;

/// <summary>Swallows touches during a reward ceremony, and for a moment after, while the player is still tapping it away.</summary>
public sealed class CeremonyBlockerView : Behaviour
{
    private const float LingerSeconds = 1;

    [Stored, FromSameObject] private Image _image = null!;

    private CeremonySystemModel Model => field ??= BriskServiceLocator.Get<CeremonySystemModel>();

    protected override void OnEnable()
    {
        Model.OnActiveCeremonyChanged += OnActiveCeremonyChanged;
        App.Quitting += OnQuitting;
        OnActiveCeremonyChanged(Model.ActiveCeremony);
    }

    protected override void OnDisable()
    {
        Model.OnActiveCeremonyChanged -= OnActiveCeremonyChanged;
        App.Quitting -= OnQuitting;
    }

    private void OnActiveCeremonyChanged(CeremonyModel? ceremony) => UpdateBlocking().Forget();

    private async Task UpdateBlocking()
    {
        if (Model.ActiveCeremony is null)
            await Wait.Seconds(LingerSeconds, DestroyToken);

        // Read again after the wait, as a new ceremony may have begun. If one ends at 10.0 s and
        // the next starts at 10.5, the wait ending at 11.0 finds it active and keeps blocking.
        _image.TakesHits = Model.ActiveCeremony is not null;
    }

    private void OnQuitting() => Enabled = false;
}
