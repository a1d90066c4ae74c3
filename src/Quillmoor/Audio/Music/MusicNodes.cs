namespace Quillmoor.Audio.Music;

/// <summary>Pauses the music.</summary>
public sealed class PauseMusicNode : PauseLoopedAudioNode
{
    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<MusicSystemModel>()!;
}

/// <summary>Lets paused music go on.</summary>
public sealed class ResumeMusicNode : ResumeLoopedAudioNode
{
    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<MusicSystemModel>()!;
}

/// <summary>Stops the music that is being heard, and goes back to what was under it.</summary>
public sealed class StopCurrentMusicNode : StopCurrentLoopedAudioNode
{
    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<MusicSystemModel>()!;
}

/// <summary>Plays a piece over the music that is being heard, until it is stopped.</summary>
[OneLine("music")]
public sealed class SetCurrentMusicNode : SetCurrentLoopedAudioNode
{
    [Stored] private SharedMusicModel _music = new();

    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<MusicSystemModel>()!;
    public override LoopedAudioItemModel? AudioItemModel => _music.Value;
}

/// <summary>Stops one piece, whether or not it is being heard.</summary>
[OneLine("music")]
public sealed class StopMusicNode : StopLoopedAudioNode
{
    [Stored] private SharedMusicModel _music = new();

    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<MusicSystemModel>()!;
    public override LoopedAudioItemModel? AudioItemModel => _music.Value;
}
