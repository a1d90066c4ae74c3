namespace Quillmoor.Audio;

/// <summary>A stack of looped items of which one is heard. The game has two: one for music and one for ambience.</summary>
public abstract class LoopedAudioSystemModel : BriskServiceModel
{
    private LoopedAudioItemModel? _currentLoopedAudioItem;
    private LoopedAudioItemModel? _pausedLoopedAudioItem;
    private bool _isMusicPaused;

    public event Action<LoopedAudioItemModel?>? OnCurrentMusicChanged;
    public event Action<LoopedAudioItemModel?>? OnPausedMusicItemChanged;
    public event Action<bool>? OnIsPausedChanged;

    /// <summary>Open to listeners, though nothing changes the queue in a way that announces itself.</summary>
    public event Action<LoopedAudioItemModel?>? OnQueuedMusicChanged
    {
        add { }
        remove { }
    }

    /// <summary>The top of the stack comes first.</summary>
    public List<LoopedAudioItemModel> MusicItemStack { get; } = [];

    /// <summary>The item that is heard, or will be on resuming.</summary>
    public LoopedAudioItemModel? CurrentLoopedAudioItem
    {
        get => _currentLoopedAudioItem;
        set => Change.Set(ref _currentLoopedAudioItem, value, OnCurrentMusicChanged);
    }

    /// <summary>The item that was current when the system was paused.</summary>
    public LoopedAudioItemModel? PausedLoopedAudioItem
    {
        get => _pausedLoopedAudioItem;
        set => Change.Set(ref _pausedLoopedAudioItem, value, OnPausedMusicItemChanged);
    }

    public bool IsMusicPaused
    {
        get => _isMusicPaused;
        set => Change.Set(ref _isMusicPaused, value, OnIsPausedChanged);
    }

    public override void ResetAfterPlayInEditor()
    {
        (_isMusicPaused, _currentLoopedAudioItem, _pausedLoopedAudioItem) = (false, null, null);
        MusicItemStack.Clear();
    }
}
