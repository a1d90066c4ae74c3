namespace Quillmoor.Audio.Ambience;

/// <summary>Pauses the ambience.</summary>
public sealed class PauseAmbienceNode : PauseLoopedAudioNode
{
    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<AmbienceSystemModel>()!;
}

/// <summary>Lets paused ambience go on.</summary>
public sealed class ResumeAmbienceNode : ResumeLoopedAudioNode
{
    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<AmbienceSystemModel>()!;
}

/// <summary>Stops the ambience that is being heard, and goes back to what was under it.</summary>
public sealed class StopCurrentAmbienceNode : StopCurrentLoopedAudioNode
{
    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<AmbienceSystemModel>()!;
}

/// <summary>Plays a bed of ambience over the one that is being heard, until it is stopped.</summary>
[OneLine("ambience")]
public sealed class SetCurrentAmbienceNode : SetCurrentLoopedAudioNode
{
    [Stored] private SharedLoopedAudioItemModel _ambience = new();

    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<AmbienceSystemModel>()!;
    public override LoopedAudioItemModel? AudioItemModel => _ambience.Value;
}

/// <summary>Stops one bed of ambience, whether or not it is being heard.</summary>
[OneLine("ambience")]
public sealed class StopAmbienceNode : StopLoopedAudioNode
{
    [Stored] private SharedLoopedAudioItemModel _ambience = new();

    public override LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<AmbienceSystemModel>()!;
    public override LoopedAudioItemModel? AudioItemModel => _ambience.Value;
}
