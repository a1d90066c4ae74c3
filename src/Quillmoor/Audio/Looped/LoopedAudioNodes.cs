namespace Quillmoor.Audio;

/// <summary>A shared piece of music.</summary>
public sealed class SharedMusicModel : SharedVariable<LoopedAudioItemModel>;

/// <summary>A shared bed of ambience.</summary>
public sealed class SharedLoopedAudioItemModel : SharedVariable<LoopedAudioItemModel>;

/// <summary>A node that does one thing to the music or the ambience system.</summary>
public abstract class LoopedAudioNode : InstantNode
{
    /// <summary>The music or the ambience system, fetched each time the node runs.</summary>
    public abstract LoopedAudioSystemModel SystemModel { get; }

    protected LoopedAudioSystemController Controller => new(SystemModel);
}

/// <summary>Pauses what is being heard.</summary>
public abstract class PauseLoopedAudioNode : LoopedAudioNode
{
    protected override void Perform() => Controller.PauseCurrentMusicItem();
}

/// <summary>Goes on from a pause.</summary>
public abstract class ResumeLoopedAudioNode : LoopedAudioNode
{
    protected override void Perform() => Controller.ResumeCurrentMusicItem();
}

/// <summary>Puts an item on top of the stack.</summary>
public abstract class SetCurrentLoopedAudioNode : LoopedAudioNode
{
    public abstract LoopedAudioItemModel? AudioItemModel { get; }

    protected override void Perform() => Controller.Play(AudioItemModel);
}

/// <summary>Takes whatever is being heard off the stack.</summary>
public abstract class StopCurrentLoopedAudioNode : LoopedAudioNode
{
    protected override void Perform() => Controller.Stop(SystemModel.CurrentLoopedAudioItem);
}

/// <summary>Takes one item off the stack.</summary>
public abstract class StopLoopedAudioNode : LoopedAudioNode
{
    public abstract LoopedAudioItemModel? AudioItemModel { get; }

    protected override void Perform() => Controller.Stop(AudioItemModel);
}
