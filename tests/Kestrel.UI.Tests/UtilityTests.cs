/*
 * Covers four helpers that share no state: the big number formatter, the plain object pool, the
 * pool of scene objects and the typed component reference. The tests create what they need, so
 * their order doesn't matter.
 */
using Kestrel.Engine.UI;
using Kestrel.UI.Pooling;
using Kestrel.UI.Utility;

namespace Kestrel.UI.Tests;

public sealed class UtilityTests : EngineTest
{
    /// <summary>
    /// The unit is chosen before rounding: 99999999 is 99999.999 thousands, which rounds to 100000K
    /// and doesn't move on to M. From the cases, a stands for 1e15 and aa for 1e171. Negative
    /// numbers, infinity and text pass through unshortened.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(99999, "99999")]
    [InlineData(100000L, "100K")]
    [InlineData(1234567f, "1235K")]
    [InlineData(99999999, "100000K")]
    [InlineData(123456789, "123 M")]
    [InlineData(1e18, "1000a")]
    [InlineData(1e174, "1000aa")]
    [InlineData(-2500000, "-2500000")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData("words", "words")]
    public void Big_numbers_are_shortened(object value, string expected) =>
        Assert.Equal(expected, string.Format(new BigNumberFormatter(), "{0}", value));

    [Fact]
    public void An_object_released_twice_is_not_lent_twice()
    {
        var pool = new ObjectPool<List<int>>(null, null);
        var (first, second) = (pool.Get(), pool.Get());

        // The second release of first comes after second's, so comparing with only the latest
        // returned object would miss it.
        pool.Release(first);
        pool.Release(second);
        pool.Release(first);

        ExpectError("already released to pool");
        Assert.Equal(2, pool.CountInactive);
    }

    [Fact]
    public void A_pool_reuses_its_oldest_idle_copy_but_never_one_destroyed_while_idle()
    {
        var pool = new Pool(SpawnTemplate("{ active: false, PoolableSceneObject: {} }").GetComponent<PoolableSceneObject>()!);
        var (first, second, third) = (pool.Spawn(), pool.Spawn(), pool.Spawn());
        first.Despawn();
        second.Despawn();
        third.Despawn();

        // Idle copies wait in the order first, second, third. With first destroyed, the next two
        // spawns must give second and third, and the last one needs a new copy.
        EngineObject.DestroyImmediate(first.SceneObject);

        Assert.Same(second, pool.Spawn());
        Assert.Same(third, pool.Spawn());
        Assert.True(pool.Spawn().IsAlive());
    }

    [Fact]
    public void A_component_reference_gives_the_component_or_an_empty_success()
    {
        AddContent("Badge.template.yaml", "Image: {}");
        var reference = new ComponentReference<Image>("Badge");

        var instance = reference.InstantiateAsync();
        var image = Await(instance);
        Assert.True(image!.IsActiveAndEnabled);
        // Badge has an Image and no Button, so this load finishes normally with null.
        Assert.Null(Await(new ComponentReference<Button>("Badge").LoadAssetAsync()));

        reference.ReleaseInstance(instance);
        RunFrames();
        Assert.False(image.IsAlive());
    }
}
