using Kestrel.Engine.Particles;
using Kestrel.Engine.Physics;
using Kestrel.Spawn;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Spatial;

public sealed class PoolingTests : EngineTest
{
    private static readonly List<string> Heard = [];

    private readonly SceneObject _template = SceneObject.CreateDormant("Pebble");

    public PoolingTests() => Heard.Clear();

    [Fact]
    public void A_killed_copy_is_reused_at_rest_and_the_pool_hears_first()
    {
        _template.AddComponent<RigidBody>();
        _template.AddComponent<Listener>();
        var pool = SpawnPool.DefaultPool;
        pool.SceneObject.AddComponent<Listener>();
        RunFrames();
        pool.Register(_template, "Pebble");
        var first = pool.Spawn("Pebble")!;
        Assert.Equal([SpawnPool.DefaultSpawnpoolName, "Pebble(CachedInstance)"], Heard);

        for (var i = 0; i < 1000; i++)
        {
            first.GetComponent<RigidBody>()!.Velocity = Vector3.One;
            SpawnPool.DeSpawn(first);
            Assert.Same(first, pool.Spawn(_template));
        }

        Assert.Equal(Vector3.Zero, first.GetComponent<RigidBody>()!.Velocity);
    }

    [Fact]
    public void A_pool_keeps_the_name_it_read_first_until_it_is_renamed_through_it()
    {
        var pool = Spawn<SpawnPool>();
        var first = pool.name;

        pool.SceneObject.Name = "Elsewhere";
        Assert.Equal(first, pool.name);

        pool.name = "Quarry";
        Assert.Equal(("Quarry", "Quarry"), (pool.name, pool.SceneObject.Name));
    }

    [Fact]
    public void Destroying_a_spawned_copy_the_usual_way_parks_it_for_reuse()
    {
        var pool = Spawn<SpawnPool>();
        RunFrames();
        pool.Register(_template, "Pebble");
        var copy = pool.Spawn(_template)!;

        ObjUtil.SmartDestroy(copy);
        RunFrames(2);

        Assert.Equal((true, false), (copy.IsAlive(), copy.ActiveSelf));
        Assert.Same(copy, pool.Spawn(_template));
    }

    [Fact]
    public void A_copy_beyond_the_limit_is_destroyed_and_reports_one_kill()
    {
        var pool = Spawn<SpawnPool>();
        pool.Register(_template, "Pebble");
        pool.Spawn(_template);
        var extra = pool.SpawnAsController(_template)!;
        var kills = 0;
        extra.OnKilled += _ => kills++;

        extra.Kill();
        RunFrames(2);

        Assert.Equal((1, true), (kills, extra.IsDestroyed));
        Assert.Throws<ArgumentException>(() => pool.Register(_template, "Again"));
    }

    [Fact]
    public void The_holder_comes_with_the_first_copy_and_only_a_real_destruction_leaves_the_pool_and_is_announced()
    {
        _template.AddComponent<PoolableObject>().maxPoolSize = 1;
        _template.AddComponent<Listener>();
        var copy = ObjectPoolController.Instantiate(_template);
        Assert.Contains(World.FindAll<Transform>(includeInactive: true), part => part.Name == "POOL:Pebble");
        ObjectPoolController.Destroy(copy);
        Assert.Same(copy, ObjectPoolController.Instantiate(_template));
        Assert.Empty(Heard);

        EngineObject.DestroyImmediate(copy);

        Assert.Equal(["destroyed"], Heard);
        Assert.Equal(2, ObjectPoolController.Instantiate(_template).GetComponent<PoolableObject>()!.GetSerialNumber());
    }

    [Fact]
    public void A_finished_effect_parks_itself_every_time_it_is_used()
    {
        _template.AddComponent<ParticleEmitter>();
        _template.AddComponent<ParticleFxPooler>();
        for (var use = 1; use <= 2; use++)
        {
            var effect = ObjectPoolController.Instantiate(_template).GetComponent<ParticleFxPooler>()!;
            RunFrames(2);
            Assert.True(effect.GetComponent<ParticleEmitter>()!.IsPlaying);
            Assert.Equal(use, effect.GetUsageCount());
            RunUntil(effect.IsDeactivated, 5);
        }
    }

    private sealed class Listener : Behaviour, IOnSpawnHandler
    {
        public void OnSpawn(SpawnedObjectController controller) => Heard.Add(Name);

        internal void OnPoolableInstanceDestroy() => Heard.Add("destroyed");
    }
}
