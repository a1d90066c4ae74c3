/*
 * Covers small helpers for text, vectors, layer masks, lists and singletons, mostly at the values
 * where a simple implementation would go wrong.
 */
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Utils;

public sealed class EverydayHelperTests : EngineTest
{
    [Theory]
    [InlineData("HelloWorld", false, "Hello World")]
    [InlineData("ABCWord", true, "ABC Word")]
    [InlineData("ABCWord", false, "ABCWord")]
    [InlineData("Already Apart", true, "Already Apart")]
    [InlineData("  ", true, "")]
    public void Words_are_told_apart_by_their_capitals(string text, bool preserveAcronyms, string expected) =>
        Assert.Equal(expected, text.AddSpacesBetweenWords(preserveAcronyms));

    /// <summary>
    /// The limit lies between the first two distances. NaN must fail, so the comparison has to ask
    /// for "near enough" and not for "too far".
    /// </summary>
    [Theory]
    [InlineData(0.0003f, true)]
    [InlineData(0.0004f, false)]
    [InlineData(float.NaN, false)]
    public void Vectors_are_fuzzily_equal_within_a_third_of_a_millimetre(float distance, bool expected) =>
        Assert.Equal(expected, Vector3.Zero.FuzzyEquals(new Vector3(distance, 0, 0)));

    /// <summary>
    /// Bit 31 is the sign bit, so the masked value is negative and a test for greater than zero
    /// would miss it.
    /// </summary>
    [Fact]
    public void The_last_layer_is_in_a_mask_that_holds_it() => Assert.True(new LayerMask(1 << 31).ContainsLayer(31));

    [Fact]
    public void A_shuffle_reorders_and_loses_nothing()
    {
        var numbers = Enumerable.Range(0, 20).ToList();

        BriskUtils.RandomizeList(numbers);

        // Twenty items have so many orders that a shuffle landing on the original one is not a
        // practical concern.
        Assert.NotEqual(Enumerable.Range(0, 20), numbers);
        Assert.Equal(Enumerable.Range(0, 20), numbers.Order());
    }

    [Fact]
    public void A_singleton_keeps_the_first_of_several_and_is_made_anew_once_destroyed()
    {
        // The tuple is evaluated from left to right, so first exists when second arrives and is
        // destroyed.
        var (first, second) = (Spawn<Only>(), Spawn<Only>());

        Assert.Same(first, Only.Instance);
        Assert.False(second.IsAlive());
        ExpectError("Multiple instanced of");

        // The whole scene object goes, and the next access to Instance must build a new one in the
        // persistent scene.
        EngineObject.DestroyImmediate(first.SceneObject);
        Assert.Same(World.PersistentScene, Only.Instance.SceneObject.Scene);
    }

    private sealed class Only : KestrelSingleton<Only>;
}
