/*
 * Decides when the hotspots' availability is judged again around saves, ceremonies and changes of
 * target. A new target whose type the model holds back after the previous one sets the delay.
 * OnUpdate then counts time, and Refresh lifts the delay once the player moves or the time is up.
 */
using Quillmoor.Ceremonies;
using Quillmoor.Saving;

namespace Kestrel.BriskHotspots;

/// <summary>Withholds hotspots during a save or a ceremony, and for a moment when one follows too closely on another.</summary>
public sealed class ActiveHotspotsSaveBlockingView : ActiveHotspotsView
{
    private HotspotModel? _previousHotspot;
    private float _timer;

    private CeremonySystemModel Ceremonies => field ??= BriskServiceLocator.Get<CeremonySystemModel>();
    private SaveSystemModel SaveSystem => field ??= BriskServiceLocator.Get<SaveSystemModel>();

    protected override void OnEnable()
    {
        SaveSystem.OnSaveInProgressChanged += OnSaveInProgressChanged;
        HotspotsModel.OnTargetHotspotChanged += OnTargetHotspotChanged;
        Ceremonies.OnActiveCeremonyChanged += OnActiveCeremonyChanged;
        HotspotsController.SetHotspotActivationDelay(true);
        Refresh();
    }

    protected override void OnDisable()
    {
        SaveSystem.OnSaveInProgressChanged -= OnSaveInProgressChanged;
        HotspotsModel.OnTargetHotspotChanged -= OnTargetHotspotChanged;
        Ceremonies.OnActiveCeremonyChanged -= OnActiveCeremonyChanged;
    }

    protected override void OnUpdate()
    {
        if (!HotspotsModel.IsHotspotActivationDelayed)
            return;

        _timer += Clock.DeltaTime;
        Refresh();
    }

    private void Refresh()
    {
        var isHeldBack = HotspotsModel is { IsHotspotActivationDelayed: true, PlayerMove.IsMoving: false };
        // The time must be exceeded: with a limit of 1 and frames of 0.25 seconds, the fourth
        // frame reaches 1 and still waits, and the fifth lifts the delay.
        if (isHeldBack && !(_timer > HotspotsModel.DelayedShowTime))
            return;

        HotspotsController.SetHotspotActivationDelay(false);
        HotspotsController.RefreshHotspotAvailability();
    }

    private void OnSaveInProgressChanged(bool isSaving) => HotspotsController.RefreshHotspotAvailability();

    private void OnActiveCeremonyChanged(CeremonyModel? ceremony)
    {
        // Changes of target are ignored during a ceremony, so its end handles the present target
        // as if it were new.
        if (ceremony is null)
            OnTargetHotspotChanged(HotspotsModel.TargetHotspot);
        else
            Refresh();
    }

    private void OnTargetHotspotChanged(HotspotModel? target)
    {
        if (Ceremonies.ActiveCeremony is not null)
            return;

        if (target is not null)
        {
            // Starts the wait afresh; time left over from an earlier delay would end this one too
            // soon.
            _timer = 0;
            if (_previousHotspot is { } previous
                && HotspotsController.ShouldDelayAvailability(target.InteractionType, previous.InteractionType))
            {
                // Judged anew at once: set on alone, the delay would leave a hotspot that was on offer usable until it ends.
                HotspotsController.SetHotspotActivationDelay(true);
                HotspotsController.RefreshHotspotAvailability();
            }

            // Kept when the target becomes null, so a hotspot reached after a gap is still
            // compared with the last one.
            _previousHotspot = target;
        }

        Refresh();
    }
}
