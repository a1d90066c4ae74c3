/*
 * Spawns emitters from YAML templates, runs simulated time and checks particle counts, bounds and
 * when an effect counts as finished.
 */
using Kestrel.Engine.Particles;
using Kestrel.Engine.Rendering;

namespace Kestrel.Engine.Tests.Particles;

public sealed class ParticleEmitterTests : EngineTest
{
    [Fact]
    public void A_burst_flies_is_drawn_and_removes_its_object_after_the_last_particle_beneath_it()
    {
        var effect = Create("""
            ParticleEmitter: { burst: 5, duration: 0.1, lifetime: 1, speed: 2, angle: 0, destroyWhenDone: true }
            children: { Embers: { ParticleEmitter: { burst: 1, duration: 0.1, lifetime: 2 } } }
            """);
        RunSeconds(0.5);
        var batch = new GeometryBatch();
        effect.Build(batch);
        // Four vertices for each of the 5 particles; the child's ember is not in this batch. At
        // speed 2 they are 1 unit up after 0.5 s.
        Assert.Equal(5 * 4, batch.Vertices.Length);
        Near.Equal(Vector3.Up, effect.Bounds.Center, 0.05f);

        RunSeconds(1);
        // At 1.5 s the burst has outlived its lifetime of 1, but the ember lasts 2.
        Assert.Equal((false, true), (effect.IsPlaying, effect.IsAnyPlaying));

        RunSeconds(1);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void A_trail_emits_only_between_play_and_stop_and_its_particles_live_on()
    {
        var trail = Create("ParticleEmitter: { playOnWake: false, loop: true, duration: 0.3, rate: 10, lifetime: 2 }");
        RunSeconds(1);
        Assert.False(trail.IsPlaying);

        trail.Play();
        // At 10 per second this gives 10 particles, with the extra 0.05 s keeping clear of the
        // eleventh.
        RunSeconds(1.05);
        trail.Stop();
        RunSeconds(0.5);
        Assert.Equal(10, trail.ParticleCount);

        RunSeconds(2);
        Assert.False(trail.IsPlaying);
    }

    private ParticleEmitter Create(string yaml) => SpawnTemplate(yaml).GetComponent<ParticleEmitter>()!;
}
