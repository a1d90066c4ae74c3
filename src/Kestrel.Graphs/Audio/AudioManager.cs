using Kestrel.Engine.Audio;

namespace Kestrel.BriskActionGraph.Audio;

/// <summary>Keeps the sounds that graphs have started and walked away from, and ends them when its scene goes.</summary>
public sealed class AudioManager : SingletonBehaviour<AudioManager>
{
    private readonly List<SoundInstance> _activeInstances = [];

    public void RegisterInstance(SoundInstance instance) => _activeInstances.Add(instance);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var instance in _activeInstances)
        {
            if (instance.IsPlaying())
                instance.Stop(allowFadeOut: false);

            instance.Release();
        }
    }
}
