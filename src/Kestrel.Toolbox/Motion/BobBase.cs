/*
 * Runs a coroutine that computes a wave offset for each axis and asks the subclass to move towards
 * it. The subclass records its rest pose on waking, which must come before enabling, because
 * `OnEnable` returns to that pose and then starts the loop. Disabling stops the loop, so enabling
 * again doesn't leave two running.
 */
using System.Collections;
using Kestrel.Utils;

namespace Kestrel.Motion;

/// <summary>Sways an object about the pose it woke in, for as long as the component is enabled.</summary>
public abstract class BobBase : Behaviour
{
    [Stored] private BobInfo _settings = new();
    [Stored] private bool _local;
    [Stored] private bool _randomizeSinusOffset;
    [Stored] private float _sinusOffset;
    [Stored] private UpdateSequence _useUpdateSequence = UpdateSequence.Update;

    private Vector3 _delta;

    public BobInfo Settings { get => _settings; set => _settings = value; }

    protected bool IsLocal => _local;

    protected override void OnEnable()
    {
        ReturnToRest();
        if (_randomizeSinusOffset)
            _sinusOffset = Rng.Value;

        StartCoroutine(Sway());
    }

    protected override void OnDisable() => StopAllCoroutines();

    protected abstract void ReturnToRest();

    /// <summary>Moves a fraction of the way to the rest pose plus <paramref name="delta"/>.</summary>
    protected abstract void Approach(Vector3 delta, float fraction);

    private IEnumerator Sway()
    {
        yield return null;
        while (true)
        {
            // Read again each round, so changed settings take effect while the object sways.
            var (rate, amplitude) = (_settings.Rate, _settings.Amplitute);
            for (var axis = 0; axis < 3; axis++)
            {
                // A skipped axis keeps its last delta, which is zero if it has not moved yet.
                if (rate[axis] != 0 && amplitude[axis] != 0)
                    _delta[axis] = MathUtil.Sinus(rate[axis], amplitude[axis], _sinusOffset);
            }

            // The frame time serves as the fraction: 0.02 covers 2% of the remaining way, so the
            // object trails the wave smoothly.
            Approach(_delta, Clock.DeltaTime);
            // Picks when the next round runs; null means the next frame.
            yield return _useUpdateSequence switch
            {
                UpdateSequence.FixedUpdate => CoroutineWait.PhysicsStep,
                UpdateSequence.LateUpdate => CoroutineWait.EndOfFrame,
                _ => null,
            };
        }
    }
}
