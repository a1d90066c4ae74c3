using Kestrel.Engine.Audio;

namespace Quillmoor.Audio;

/// <summary>A piece of music or a bed of ambience, and the instance of it that was started last.</summary>
public sealed class LoopedAudioItemModel : BaseScriptableModel
{
    [Stored] private SoundEvent? _audioEvent;

    private SoundInstance? _eventInstance;

    public event Action<SoundInstance?>? OnEventInstanceChanged;

    public SoundEvent? AudioEvent => _audioEvent;

    public SoundInstance? AudioEventInstance
    {
        get => _eventInstance;
        set => Change.Set(ref _eventInstance, value, OnEventInstanceChanged);
    }
}

/// <summary>Changes a <see cref="LoopedAudioItemModel"/>.</summary>
public sealed class LoopedAudioItemController(LoopedAudioItemModel model)
{
    public void SetEventInstance(SoundInstance? evtInstance) => model.AudioEventInstance = evtInstance;
}
