/*
 * Holds the rules for hotspots, while their state lives in the shared model, so that several
 * controllers can work side by side. Hotspots register as the player enters them, one of the
 * registered becomes the target, and a press makes the target active. Setting the active hotspot
 * raises the event that starts its work, and NotifyActivationComplete ends the use.
 */
using Quillmoor;
using Quillmoor.Ceremonies;
using Quillmoor.Saving;

namespace Kestrel.BriskHotspots;

/// <summary>Picks the hotspot that a press would use, says whether one may be used, and begins and ends its use.</summary>
public sealed class ActiveHotspotsController(ActiveHotspotsModel model)
{
    private CeremonySystemModel Ceremonies => field ??= BriskServiceLocator.Get<CeremonySystemModel>();
    private SaveSystemModel SaveSystem => field ??= BriskServiceLocator.Get<SaveSystemModel>();

    public bool IsRegistered(HotspotModel hotspot) => model.RegisteredHotspotHandles.Contains(hotspot);

    public void RegisterModel(HotspotModel hotspot)
    {
        if (!IsRegistered(hotspot))
            model.RegisteredHotspotHandles.Add(hotspot);
    }

    public void UnregisterModel(HotspotModel hotspot)
    {
        // The target and the active hotspot are cleared as well, or a press could still reach a
        // hotspot that the player has left.
        model.RegisteredHotspotHandles.Remove(hotspot);
        if (model.TargetHotspot == hotspot)
            model.TargetHotspot = null;
        if (model.ActiveHotspot == hotspot)
            model.ActiveHotspot = null;
    }

    /// <summary>Targets the hotspot most directly ahead. A lone one is the target however the interactor stands.</summary>
    public void UpdateTargetedHotspot(Transform interactor)
    {
        var registered = model.RegisteredHotspotHandles;
        if (registered.Count == 0)
            return;

        // The first one entered is the fallback when none is faced. Say it has alignment 0.2 and
        // no angle limit, and a second has 0.9, about 26 degrees off, with a limit of 20: the
        // second is not faced, so the first stays. On equal alignment the later one wins.
        var (target, bestAlignment) = (registered[0], -1f);
        foreach (var hotspot in registered)
        {
            var alignment = Vector3.Dot((hotspot.Position - interactor.Position).Normalized, interactor.Forward);
            if (alignment >= bestAlignment && IsFacing(hotspot, interactor))
                (target, bestAlignment) = (hotspot, alignment);
        }

        model.TargetHotspot = target;
    }

    /// <summary>
    /// The limit itself is outside: at 30, a hotspot 29 degrees off is faced and one at exactly 30
    /// is not.
    /// </summary>
    public bool IsFacing(HotspotModel hotspot, Transform interactor) =>
        hotspot.ActivationAngle < float.Epsilon
        || Vector3.AngleOfDirections(interactor.Forward, hotspot.Position - interactor.Position) < hotspot.ActivationAngle;

    /// <summary>
    /// The stored availability may date from before the present use began, so progress and the
    /// active hotspot are tested again here.
    /// </summary>
    public bool CanInteract() =>
        model is { IsHotspotAvailable: true, IsInteractionInProgress: false, ActiveHotspot: null, TargetHotspot: not null };

    public bool ShouldShowPrompt(HotspotModel? hotspot) =>
        model.IsHotspotAvailable && hotspot is not null && hotspot == model.TargetHotspot;

    public void InitiateInteraction()
    {
        if (CanInteract())
            ActivateHotspot(model.TargetHotspot!);
    }

    public void ActivateHotspot(HotspotModel hotspot)
    {
        // Must come before the active hotspot is set. That starts the hotspot's work, which may
        // finish at once and clear this flag; set afterwards, it would stay on.
        model.IsInteractionInProgress = true;
        model.ActiveHotspot = hotspot;
    }

    /// <summary>
    /// Ends the use in progress without comparing it with the argument, so the caller must know
    /// that the use is its own.
    /// </summary>
    public void NotifyActivationComplete(HotspotModel hotspot)
    {
        model.IsInteractionInProgress = false;
        model.ActiveHotspot = null;
    }

    /// <summary>
    /// The answer is stored, so a change in one of these conditions shows only after the next call.
    /// Having no headlamp counts as not recharging.
    /// </summary>
    public void RefreshHotspotAvailability() => model.IsHotspotAvailable =
        model.InteractButton.IsAvailable
        && !model.IsHotspotActivationDelayed
        && !SaveSystem.IsSaveInProgress
        && Ceremonies.ActiveCeremony is null
        && model.Headlamp is not { IsRecharging: true }
        && !model.IsInteractionInProgress
        && model.ActiveHotspot is null;

    public void SetHotspotActivationDelay(bool isDelayed) => model.IsHotspotActivationDelayed = isDelayed;

    /// <summary>
    /// Looks up the relation of the previous type and asks whether it lists the incoming one, so
    /// the order of the arguments matters. Without a relation there is no delay.
    /// </summary>
    public bool ShouldDelayAvailability(InteractionType incoming, InteractionType previous) =>
        model.InteractionRelations.FirstOrDefault(relation => relation.Type == previous)?.DelayTypes.Contains(incoming) ?? false;

    public void SetPrimaryInteractorPosition(Vector3 position) => model.PrimaryInteractorPosition = position;

    public void NotifyTeleportPerformed(Vector3 position) => model._InvokeHotspotTargetTeleported(position);
}
