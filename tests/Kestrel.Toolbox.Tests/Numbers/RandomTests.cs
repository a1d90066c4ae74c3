/*
 * Checks the random sources and the code that draws from them: ranges, shuffles, weighted picks,
 * the two weighted randomizers and a weight that wears off with use. Chance is taken out where an
 * exact result is wanted: Loaded repeats one fraction, Scripted hands out prepared 64-bit numbers,
 * and NearlyOne returns the largest double below 1. Where real draws are made, the tests compare
 * against a tolerance, a sorted result or a plain dictionary kept in step.
 */
using Kestrel.Utils;
using Kestrel.Utils.Diminish;
using Kestrel.Utils.Rand;
using Kestrel.Utils.Rand.Weighted;

namespace Kestrel.Toolbox.Tests.Numbers;

public class RandomTests : EngineTest
{
    [Fact]
    public void The_portable_generator_keeps_its_sequence()
    {
        var rng = new VbRng(0);

        // Scaling by 2 to the power of 24 turns the fractions into whole numbers that a float
        // holds exactly, so the sequence can be compared without a tolerance.
        Assert.Equal([12820163f, 6000250, 1792853], new[] { rng.Next(), rng.Next(), rng.Next() }.Select(draw => draw * (1 << 24)));
        Assert.Equal(0x3FF000, new VbRng(1).VbNext(0) * (1 << 24));
    }

    [Fact]
    public void Draws_stay_in_range_at_the_edges()
    {
        // The largest double below 1 rounds up to 1 when cast to float. The float draw has to
        // prevent that, or code that scales it to an index would run past the end.
        Assert.True(((IRandom)new NearlyOne()).Next() < 1);
        Assert.Equal(7, new ThreadAwareRandom(1).NextLong(7, 7));
        // Of a total weight of 1 + 3, a draw of 0.25 lands exactly on the border, which still
        // belongs to the first range.
        Assert.Equal(1, RandomRange.Range(new Loaded(0.25f), new IntRange(1, 2, 1), new IntRange(5, 6, 3)));
    }

    [Fact]
    public void Only_the_tree_randomizer_words_its_own_refusal_of_a_null_key()
    {
        var fromMap = Assert.Throws<ArgumentNullException>(() => new StaticWeightedRandomizer<string>(1).Add(null!, 1));
        var fromTree = Assert.Throws<ArgumentNullException>(() => new DynamicWeightedRandomizer<string>(1).Add(null!, 1));

        Assert.Equal(("key", "key"), (fromMap.ParamName, fromTree.ParamName));
        Assert.Equal((false, true), (fromMap.Message.StartsWith("Cannot add a null key"), fromTree.Message.StartsWith("Cannot add a null key")));
    }

    [Fact]
    public void A_long_draw_throws_away_numbers_past_the_last_whole_span()
    {
        // The span 5 to 8 holds 3 values, and 2 to the power of 64 leaves a remainder of 1 when
        // divided by 3. The highest number is therefore the one left over and is thrown away;
        // keeping it would give 5. The next number, 10, gives 5 + 1 = 6.
        var bytes = new Scripted(ulong.MaxValue, 10);

        Assert.Equal(5 + 10 % 3, bytes.NextLong(5, 8));
    }

    /// <summary>
    /// Weights 0, 2, 2 add up to 4: a draw of 0.3 points at 1.2, inside index 1, while 0.5 points
    /// at 2, where index 2 begins. An infinite weight wins outright. A draw of 1 runs off the end
    /// and steps back over weights that cannot be picked, but not to before the start, so 5, 0, 0
    /// from index 1 gives 1. An empty array gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 2, 2 }, 0, 0.3f, 1)]
    [InlineData(new[] { 0f, 2, 2 }, 0, 0.5f, 2)]
    [InlineData(new[] { 1, float.PositiveInfinity, 5 }, 0, 0f, 1)]
    [InlineData(new[] { -1f, 3, 0 }, 0, 1f, 1)]
    [InlineData(new[] { 0f, float.NaN }, 0, 0.5f, 1)] // the step back passes only weights of 0 or below
    [InlineData(new[] { 5f, 0, 0 }, 1, 0.5f, 1)]
    [InlineData(new float[0], 0, 0.5f, -1)]
    public void A_weighted_index_lies_in_the_range_asked_for(float[] weights, int start, float draw, int expected) =>
        Assert.Equal(expected, new Loaded(draw).Range(weights, start));

    [Fact]
    public void Shuffles_and_picks_follow_their_source()
    {
        List<char> letters = [.. "abc"];

        ArrayUtil.Shuffle(letters, new Loaded(0));

        // Matches swapping each place in turn with place 0: abc, then bac, then cab.
        Assert.Equal("cab", string.Concat(letters));
        // A draw of 0.99 takes the last remaining letter each time: first c, whose place a takes
        // over, then a, then b.
        Assert.Equal("cab", string.Concat("abc".Shuffled(new Loaded(0.99f))));
        // Asking for more than there are gives each letter once. The order is random, hence the
        // sorting.
        Assert.Equal("abc", string.Concat("abc".PickRandom(5).Order()));
        Assert.Equal('b', "abc".PickRandom(letter => letter == 'a' ? 0 : 2, new Loaded(0.3f)));
        Assert.Equal('b', "abc".PickRandom(letter => letter == 'b' ? float.NaN : 0, new Loaded(0.3f))); // nothing drawn: the last not at or below 0
    }

    [Fact]
    public void Picks_from_a_sequence_tie_to_the_first_and_refuse_an_empty_one()
    {
        Assert.Equal('a', "abc".WeightedRandomOne(_ => 0f));
        // An empty sequence yields the default character here, whereas RandomOne below throws for
        // the same input.
        Assert.Equal('\0', "".WeightedRandomOne(_ => 1f));
        Assert.Equal('z', "z".RandomOne());
        Assert.Equal(
            "Cannot randomly pick an item from the list, there are no items in the list!",
            Assert.Throws<ArgumentException>(() => "".RandomOne()).Message);
        Assert.Throws<NullReferenceException>(() => ((string)null!).WeightedRandomOne(_ => 1f));
        Assert.Throws<NullReferenceException>(() => ((List<char>)null!).Randomise());

        var heard = new List<int>();
        var signal = new EventList<int>();
        // The listener is dropped after its first call, so the second Invoke reaches nobody.
        signal.AddOnce(heard.Add);
        signal.Invoke(1);
        signal.Invoke(2);
        Assert.Equal([1], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Randomizers_draw_in_proportion_to_the_current_weights(bool tree)
    {
        IWeightedRandomizer<int> keys = tree ? new DynamicWeightedRandomizer<int>(1) : new StaticWeightedRandomizer<int>(1);
        Assert.Throws<InvalidOperationException>(() => keys.NextWithReplacement());
        (keys[0], keys[1], keys[3], keys[9]) = (0, 1, 50, 9);
        // A draw before the weights change lets the randomizer build whatever it derives from
        // them. The draws below then show that later changes are not answered from stale data.
        keys.NextWithReplacement();
        keys[3] = 3;
        keys.Remove(9);
        // Add refuses a key that is already there; replacing a weight goes through the indexer, as
        // above.
        Assert.Throws<ArgumentException>(() => keys.Add(1, 5));

        var draws = Enumerable.Range(0, 4000).Select(_ => keys.NextWithReplacement()).ToList();

        Assert.Equal([1, 3], draws.Distinct().Order());
        // The weights are now 0, 1 and 3, so key 1 should get a quarter of 4000 draws, about 1000.
        // The fixed seed keeps the count the same from run to run.
        Assert.InRange(draws.Count(key => key == 1), 900, 1100);
        // The two removals take keys 1 and 3 in either order, so only their sum is certain. Key 0
        // stays behind, since a weight of zero is never drawn.
        Assert.Equal(4, keys.NextWithRemoval() + keys.NextWithRemoval());
        Assert.Equal((1, 0L), (keys.Count, keys.TotalWeight));
    }

    /// <summary>
    /// Euclid's method takes 12 and 18 to 18 and 12, then 12 and 6, then 6 and 0, and answers 6. A
    /// second number of zero or below ends it at once with the first number.
    /// </summary>
    [Theory]
    [InlineData(12, 18, 6)]
    [InlineData(4, 10, 2)]
    [InlineData(7, 0, 7)]
    [InlineData(5, -3, 5)]
    public void The_box_height_divisor_stops_at_a_second_number_of_zero_or_below(long a, long b, long expected) =>
        Assert.Equal(expected, StaticWeightedRandomizer<int>.GreatestCommonDenominator(a, b));

    [Fact]
    public void The_weight_tree_stays_sound_through_any_changes()
    {
        var tree = new DynamicWeightedRandomizer<int>();
        // The simple model receives the same changes as the tree, so any difference in content,
        // order or total weight points to the tree.
        var model = new SortedDictionary<int, int>();
        for (var change = 0; change < 3000; change++)
        {
            // Only 100 keys for 3000 changes, so replacing and removing existing keys happens
            // often. Removals of absent keys occur too, and both sides must report them alike.
            var key = Rng.Range(0, 100);
            if (Rng.Value < 0.45f)
                Assert.Equal(model.Remove(key), tree.Remove(key));
            else
                tree[key] = model[key] = Rng.Range(0, 10);

            // Checked after each change rather than at the end, so a failure points at the
            // operation that caused it.
            tree.DebugCheckTree();
            Assert.Equal(model.Values.Sum(), tree.TotalWeight);
        }

        Assert.Equal(model.Keys.ToList(), tree.ToList());
    }

    /// <summary>
    /// Two uses at a rate of 0.5 take 10 down to 2.5. Each full period of 2 seconds gives one use
    /// back: none after 1 second, one after 2.5 and both after 4.1. A period of 0 means the weight
    /// does not recover.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2.5f)]
    [InlineData(2, 2.5f, 5)]
    [InlineData(2, 4.1f, 10)]
    [InlineData(0, 4.1f, 2.5f)]
    public void A_diminished_weight_recovers_a_use_each_period(float period, float seconds, float expected)
    {
        var weight = new DiminishingWeightOverDuration(10) { DiminishRate = 0.5f, DiminishPeriodDuration = period };
        weight.Signal();
        weight.Signal();

        RunSeconds(seconds);

        Assert.Equal(expected, weight.GetAdjustedWeight());
    }

    private sealed class Scripted(params ulong[] numbers) : Random
    {
        private readonly Queue<ulong> _numbers = new(numbers);

        /// <summary>
        /// Each call uses up one prepared number. An empty queue throws, so a draw more than the
        /// test planned for does not go unnoticed.
        /// </summary>
        public override void NextBytes(Span<byte> buffer) => BitConverter.TryWriteBytes(buffer, _numbers.Dequeue());
    }

    private sealed class NearlyOne() : MicrosoftRng(0)
    {
        public override double NextDouble() => Math.BitDecrement(1);
    }

    private sealed class Loaded(float draw) : IRandom
    {
        public float Next() => draw;

        public double NextDouble() => draw;

        /// <summary>
        /// Truncates, so 0.99 of 3 gives 2. The fraction must be below 1 here, or the result would
        /// equal the size and lie outside the range.
        /// </summary>
        public int Next(int size) => (int)(draw * size);

        public int Next(int low, int high) => low + Next(high - low);
    }
}
