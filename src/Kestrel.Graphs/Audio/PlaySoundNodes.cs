using Kestrel.Engine.Audio;

namespace Kestrel.BriskActionGraph.Audio;

/// <summary>Starts a sound effect, on an object when it is given one, and goes on without waiting for it.</summary>
[OneLine("audioEvent", "optionalRuntimeSource")]
public abstract class SoundEffectNode : InstantNode
{
    [Stored] private SharedAudioEvent _audioEvent = new();
    [Stored] private SharedSceneObject _optionalRuntimeSource = new();

    public override void OnValidate() => RequireAssigned(_audioEvent);

    protected SoundInstance? Play()
    {
        var controller = new SFXEventController();
        SoundInstance? instance;
        if (_optionalRuntimeSource.Value.OrNull() is { } source)
            controller.TryPlayAttached(_audioEvent.Value, out instance, source);
        else
            controller.TryPlay(_audioEvent.Value, out instance);

        return instance;
    }
}

/// <summary>Plays a sound effect to its end, whatever becomes of the scene.</summary>
public sealed class PlayOneShotSoundAudioNode : SoundEffectNode
{
    protected override void Perform() => Play()?.Release();
}

/// <summary>Plays a sound effect that ends, at the latest, with the scene of the <see cref="AudioManager"/>.</summary>
public sealed class PlaySoundAudioNode : SoundEffectNode
{
    protected override void Perform()
    {
        if (Play() is not { } instance)
            return;

        if (AudioManager.Instance is { } manager)
            manager.RegisterInstance(instance);
        else
            instance.Release();
    }
}
