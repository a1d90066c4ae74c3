using Kestrel.Engine.Audio;

namespace Quillmoor.Audio;

/// <summary>Plays the top of a stack of music or ambience, fading from one item to the next.</summary>
public sealed class LoopedAudioSystemController(LoopedAudioSystemModel model)
{
    public event Action<SetMusicFailureReason>? OnSetCurrentMusicFailed;

    public enum SetMusicFailureReason
    {
        AudioEventPathInvalid,
    }

    /// <summary>Puts an item on top. No item means silence, without a place on the stack.</summary>
    public void Play(LoopedAudioItemModel? loopedAudioItemModel, bool clearStack = false)
    {
        if (loopedAudioItemModel is not null && model.MusicItemStack.Contains(loopedAudioItemModel))
        {
            Log.Warning("Unable to Play Music Item as it is already present in the Current Music Stack", model);
            return;
        }

        if (clearStack)
            model.MusicItemStack.Clear();

        if (loopedAudioItemModel is not null)
            model.MusicItemStack.Insert(0, loopedAudioItemModel);

        if (model.IsMusicPaused)
            model.CurrentLoopedAudioItem = loopedAudioItemModel;
        else
            StartMusicItem(loopedAudioItemModel);
    }

    /// <summary>Takes an item off the stack. If it was the one being heard, the new top starts from its beginning.</summary>
    public void Stop(LoopedAudioItemModel? loopedAudioItemModel)
    {
        if (loopedAudioItemModel is null)
            return;

        model.MusicItemStack.Remove(loopedAudioItemModel);
        if (loopedAudioItemModel != model.CurrentLoopedAudioItem)
            return;

        if (model.MusicItemStack is [var top, ..])
            StartMusicItem(top);
        else
            StopMusicItem(loopedAudioItemModel);
    }

    public void PauseCurrentMusicItem()
    {
        if (model.IsMusicPaused)
            return;

        model.IsMusicPaused = true;
        model.PausedLoopedAudioItem = model.CurrentLoopedAudioItem;
        model.CurrentLoopedAudioItem?.AudioEventInstance?.IsPaused = true;
    }

    public void ResumeCurrentMusicItem()
    {
        if (!model.IsMusicPaused)
            return;

        model.IsMusicPaused = false;
        var current = model.CurrentLoopedAudioItem;
        if (current == model.PausedLoopedAudioItem && current?.AudioEventInstance is { IsValid: true } instance)
            instance.IsPaused = false;
        else
            StartMusicItem(current);

        model.PausedLoopedAudioItem = null;
    }

    /// <summary>Fades out, and leaves the system empty and unpaused.</summary>
    public void Reset()
    {
        StopMusicItem(model.CurrentLoopedAudioItem);
        model.CurrentLoopedAudioItem = null;
        model.PausedLoopedAudioItem = null;
        model.MusicItemStack.Clear();
        model.IsMusicPaused = false;
    }

    private static void StopMusicItem(LoopedAudioItemModel? item) => item?.AudioEventInstance?.Stop();

    private void StartMusicItem(LoopedAudioItemModel? item)
    {
        if (model.CurrentLoopedAudioItem != item)
            StopMusicItem(model.CurrentLoopedAudioItem);

        model.CurrentLoopedAudioItem = item;
        if (item is null)
            return;

        // An item remembers one instance. An earlier one still playing would loop on against the new, with nothing left to
        // stop it; one that is fading out ends by itself.
        if (item.AudioEventInstance is { State: PlaybackState.Playing } earlier)
            earlier.Stop(allowFadeOut: false);
        if (SoundSystem.CreateInstance(item.AudioEvent) is not { } instance)
        {
            OnSetCurrentMusicFailed?.Invoke(SetMusicFailureReason.AudioEventPathInvalid);
            return;
        }

        new LoopedAudioItemController(item).SetEventInstance(instance);
        instance.Start();
    }
}
