namespace Quillmoor.Audio.Ambience;

/// <summary>Pauses the ambience.</summary>
public sealed class PauseAmbienceNode : PauseLoopedAudioNode<AmbienceSystemModel>;

/// <summary>Lets paused ambience go on.</summary>
public sealed class ResumeAmbienceNode : ResumeLoopedAudioNode<AmbienceSystemModel>;

/// <summary>Stops the ambience that is being heard, and goes back to what was under it.</summary>
public sealed class StopCurrentAmbienceNode : StopCurrentLoopedAudioNode<AmbienceSystemModel>;

/// <summary>Plays a bed of ambience over the one that is being heard, until it is stopped.</summary>
[OneLine("ambience")]
public sealed class SetCurrentAmbienceNode : SetCurrentLoopedAudioNode<AmbienceSystemModel>
{
    [Stored] private SharedLoopedAudioItemModel _ambience = new();

    public override LoopedAudioItemModel? AudioItemModel => _ambience.Value;
}

/// <summary>Stops one bed of ambience, whether or not it is being heard.</summary>
[OneLine("ambience")]
public sealed class StopAmbienceNode : StopLoopedAudioNode<AmbienceSystemModel>
{
    [Stored] private SharedLoopedAudioItemModel _ambience = new();

    public override LoopedAudioItemModel? AudioItemModel => _ambience.Value;
}
