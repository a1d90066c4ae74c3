namespace Quillmoor.Audio;

/// <summary>A shared piece of music.</summary>
public sealed class SharedMusicModel : SharedVariable<LoopedAudioItemModel>;

/// <summary>A shared bed of ambience.</summary>
public sealed class SharedLoopedAudioItemModel : SharedVariable<LoopedAudioItemModel>;

/// <summary>A node that does one thing to the music or the ambience system.</summary>
public abstract class LoopedAudioNode<TSystem> : InstantNode where TSystem : LoopedAudioSystemModel
{
    public LoopedAudioSystemModel SystemModel => BriskServiceLocator.Get<TSystem>()!;

    protected LoopedAudioSystemController Controller => new(SystemModel);
}

/// <summary>Pauses what is being heard.</summary>
public abstract class PauseLoopedAudioNode<TSystem> : LoopedAudioNode<TSystem> where TSystem : LoopedAudioSystemModel
{
    protected override void Perform() => Controller.PauseCurrentMusicItem();
}

/// <summary>Goes on from a pause.</summary>
public abstract class ResumeLoopedAudioNode<TSystem> : LoopedAudioNode<TSystem> where TSystem : LoopedAudioSystemModel
{
    protected override void Perform() => Controller.ResumeCurrentMusicItem();
}

/// <summary>Puts an item on top of the stack.</summary>
public abstract class SetCurrentLoopedAudioNode<TSystem> : LoopedAudioNode<TSystem> where TSystem : LoopedAudioSystemModel
{
    public abstract LoopedAudioItemModel? AudioItemModel { get; }

    protected override void Perform() => Controller.Play(AudioItemModel);
}

/// <summary>Takes whatever is being heard off the stack.</summary>
public abstract class StopCurrentLoopedAudioNode<TSystem> : LoopedAudioNode<TSystem> where TSystem : LoopedAudioSystemModel
{
    protected override void Perform() => Controller.Stop(SystemModel.CurrentLoopedAudioItem);
}

/// <summary>Takes one item off the stack.</summary>
public abstract class StopLoopedAudioNode<TSystem> : LoopedAudioNode<TSystem> where TSystem : LoopedAudioSystemModel
{
    public abstract LoopedAudioItemModel? AudioItemModel { get; }

    protected override void Perform() => Controller.Stop(AudioItemModel);
}
