using System.Runtime.InteropServices;
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Particles;

/// <summary>
/// Throws out small meshes or pictures and moves them through the world in scaled time. Playing or stopping one does the same to
/// the emitters beneath it, so an effect of several is handled through its root.
/// </summary>
public sealed partial class ParticleEmitter : BatchRenderer
{
    [Stored] private bool _playOnWake = true;
    [Stored] private bool _loop;
    [Stored] private float _duration = 1;
    [Stored] private float _rate;
    [Stored] private int _burst;
    [Stored] private int _maxParticles = 200;
    [Stored] private bool _destroyWhenDone;

    private readonly List<Particle> _particles = [];
    private Bounds _bounds;
    private float _time;
    private float _owed;
    private bool _isBurstDue;
    private bool _hasPlayed;

    public bool PlayOnWake => _playOnWake;

    /// <summary>Seconds that it emits for, or between the bursts of a loop.</summary>
    public float Duration => _duration;

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits and until the last of its own particles has gone.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>True while it, or any active emitter beneath it, is playing.</summary>
    public bool IsAnyPlaying
    {
        get
        {
            using var family = ScratchList<ParticleEmitter>.Rent();
            return SceneObject.CollectInChildren(family.Items).Exists(static emitter => emitter.IsPlaying);
        }
    }

    public int ParticleCount => _particles.Count;

    public override Bounds Bounds => _bounds;

    /// <summary>Starts emitting. One that is already emitting carries on undisturbed.</summary>
    public void Play() => ForFamily(static emitter => emitter.Begin());

    /// <summary>Stops emitting. The particles in the air live out their lives.</summary>
    public void Stop() => ForFamily(static emitter => emitter.IsEmitting = false);

    protected override void OnEnable()
    {
        base.OnEnable();

        // An emitter that is part of a larger effect waits for its root.
        if ((Transform.Parent?.GetComponent<ParticleEmitter>() ?? this)._playOnWake && _playOnWake)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = _hasPlayed = false;
        _particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        var deltaTime = Clock.DeltaTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            Move(ref particle, deltaTime);
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        if (IsEmitting && deltaTime > 0)
            Emit(deltaTime);

        _bounds = Measure();
        if (_destroyWhenDone && _hasPlayed && !IsAnyPlaying)
            Destroy(SceneObject);
    }

    private void ForFamily(Action<ParticleEmitter> act)
    {
        using var family = ScratchList<ParticleEmitter>.Rent();
        SceneObject.CollectInChildren(family.Items).ForEach(act);
    }

    private void Begin()
    {
        if (IsEmitting)
            return;

        IsEmitting = _isBurstDue = _hasPlayed = true;
        _time = _owed = 0;
    }

    private void Emit(float deltaTime)
    {
        _owed += _rate * (_loop ? deltaTime : MathF.Min(deltaTime, _duration - _time)) + (_isBurstDue ? _burst : 0);
        for (; _owed >= 1; _owed--)
        {
            if (_particles.Count < _maxParticles)
                _particles.Add(Spawn());
        }

        _time += deltaTime;
        _isBurstDue = _time >= _duration;
        if (!_isBurstDue)
            return;

        _time -= _duration;
        IsEmitting = _loop;
    }

    private Bounds Measure()
    {
        var min = _particles.Count > 0 ? _particles[0].Position : Transform.Position;
        var max = min;
        foreach (var particle in _particles)
        {
            var reach = new Vector3(2 * particle.Size);
            (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
        }

        return Bounds.FromCorners(min, max);
    }
}
