using System.Collections;
using Kestrel.Engine.Particles;

namespace Kestrel;

/// <summary>Hands a particle effect back to its pool once the last particle has gone.</summary>
public sealed class ParticleFxPooler : PoolableObject, IStorageCallbacks
{
    private const float SecondsBetweenChecks = 0.5f;

    void IStorageCallbacks.OnBeforeWrite()
    {
    }

    // A reused effect is only watched again if its wake step is replayed.
    void IStorageCallbacks.OnAfterRead() => (sendAwakeStartOnDestroyMessage, sendPoolableActivateDeactivateMessages) = (true, false);

    protected override void OnWake()
    {
        if (TryGetComponent(out ParticleEmitter? emitter))
        {
            StartCoroutine(Watch(emitter));
            return;
        }

        Enabled = false;
        Log.Error("No Particle System Found!", this);
    }

    protected override void OnDisable() => StopAllCoroutines();

    private IEnumerator Watch(ParticleEmitter emitter)
    {
        if (emitter.PlayOnWake)
            yield return CoroutineWait.Seconds(emitter.Duration);
        else
            yield return CoroutineWait.Until(() => !emitter.IsAlive() || emitter.IsPlaying);

        while (emitter.IsAlive() && emitter.IsAnyPlaying)
            yield return CoroutineWait.Seconds(SecondsBetweenChecks);

        if (emitter.IsAlive())
            ObjectPoolController.Destroy(SceneObject);
    }
}
