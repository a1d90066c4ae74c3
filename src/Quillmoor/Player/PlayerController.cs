/*
 * Writes the player's state into the model, sending position, rotation and region to the world's
 * or the memory's fields according to the current mode. Teleport only leaves a location pending in
 * the model; PlayerView hears of it and performs it. TeleportWithTransition wraps that in an entry
 * and an exit transition and waits in between until the pending location is cleared.
 */
using Quillmoor.Transitions;
using Quillmoor.Zones;

namespace Quillmoor.Player;

/// <summary>Moves the player's record, in the world or in a memory, and asks for teleports.</summary>
public sealed partial class PlayerController(PlayerModel model)
{
    public bool IsTeleporting => model.CurrentTeleportLocation is not null;

    public void NotifyPlayerInstantiated() => model.HasPlayedBefore = true;

    public void NotifyLoaded() => model.IsLoaded = true;

    public void NotifyUnloaded() => model.IsLoaded = false;

    public void SwitchToMemoryMode() => model.IsInMemory = true;

    public void SwitchToWorldMode() => model.IsInMemory = false;

    /// <summary>
    /// Only the current mode's position is written. The other stays as it was, which is what lets
    /// the player return to his world position after a memory.
    /// </summary>
    public void SetPosition(Vector3 position)
    {
        if (model.IsInMemory)
            model.MemoryPosition = position;
        else
            model.WorldPosition = position;
    }

    public void SetRotation(Quaternion rotation)
    {
        if (model.IsInMemory)
            model.MemoryRotation = rotation;
        else
            model.WorldRotation = rotation;
    }

    public void SetRegion(RegionModel? region)
    {
        if (model.IsInMemory)
            model.MemoryRegion = region;
        else
            model.WorldRegion = region;
    }

    public void UpdateTransformData(Vector3 position, Quaternion rotation)
    {
        SetPosition(position);
        SetRotation(rotation);
    }

    /// <summary>
    /// Returns without waiting for the move; IsTeleporting tells when the request has been cleared.
    /// </summary>
    public void Teleport(LocationModel location) => model.CurrentTeleportLocation = location;

    /// <summary>Teleports behind a covered screen, with the world's sound faded out meanwhile.</summary>
    public async Task TeleportWithTransition(LocationModel location)
    {
        model.IsInTransition = true;
        // Started but not yet awaited, so that the sound zone changes while the screen is being
        // covered.
        var covering = new TransitionController(model.EntryTransition).Play();
        var audioZones = new ZoneSystemController(model.AudioZoneSystem);
        var silence = audioZones.SetActiveZone(model.EmptyAudioZone, clearOtherZones: false);
        try
        {
            await covering;
            var coveredAt = Clock.UnscaledTime;
            Teleport(location);
            await Wait.While(() => IsTeleporting);

            // With a minimum of 1 second, a teleport of 0.3 leaves 0.7 to wait, and one of 1.4
            // gives -0.4 and no wait. Unscaled time keeps the count independent of the game's time
            // scale.
            var rest = model.TransitionMinimumTime - (Clock.UnscaledTime - coveredAt);
            if (rest > 0)
                await Wait.Seconds(MathF.Round(rest * 1000) / 1000);

            // The same flag picks the transition and its direction: either the entry one played in
            // reverse, or the separate exit one, which must then be assigned.
            var exit = model.IsExitTransitionReversedEntry ? model.EntryTransition : model.ExitTransition!;
            await new TransitionController(exit).Play(model.IsExitTransitionReversedEntry);
        }
        finally
        {
            // Runs on failure as well, or the world would stay silent and the model would stay in
            // transition.
            audioZones.ReleaseActiveZone(silence);
            model.IsInTransition = false;
        }
    }
}
