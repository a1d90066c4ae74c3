using Kestrel.Engine.Audio;

namespace Kestrel.BriskActionGraph.Audio;

/// <summary>A node that does one thing to a sound emitter of the scene.</summary>
[OneLine("soundEmitter")]
public abstract class SoundEmitterNode : InstantNode
{
    [Stored] private SharedStudioEmitter _soundEmitter = new();

    protected sealed override void Perform()
    {
        if (_soundEmitter.Value.OrNull() is { } emitter)
            Perform(emitter);
        else
            Log.Warning($"{GetType().Name.Replace("Node", "")} node has no soundEmitter supplied!", this);
    }

    protected abstract void Perform(SoundEmitter emitter);
}

/// <summary>Tells an emitter to play.</summary>
public sealed class PlaySoundEmitterAudioNode : SoundEmitterNode
{
    protected override void Perform(SoundEmitter emitter) => emitter.Play();
}

/// <summary>Tells an emitter to stop.</summary>
public sealed class StopSoundEmitterAudioNode : SoundEmitterNode
{
    protected override void Perform(SoundEmitter emitter) => emitter.Stop();
}

/// <summary>Sets a parameter of an emitter's sound.</summary>
[OneLine("soundEmitter", "parameterName", "parameterValue")]
public sealed class TriggerParameterChangeAudioNode : SoundEmitterNode
{
    [Stored] private SharedString _parameterName = new();
    [Stored] private SharedFloat _parameterValue = new();

    protected override void Perform(SoundEmitter emitter) => emitter.SetParameter(_parameterName.Value, _parameterValue.Value);
}
