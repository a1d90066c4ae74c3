/*
 * Tests the hash set and the list that hold no duplicates, and the prime search. The set runs
 * beside the standard HashSet under random edits, with fixed cases for the order of items,
 * trimming and broken enumerations. The list tests fix where an item ends up when it is already
 * held, and which way round the comparer is asked.
 */
using System.Reflection;
using Kestrel.Collections;

namespace Kestrel.Toolbox.Tests.Collections;

public class UniqueCollectionTests
{
    [Fact]
    public void The_hash_set_matches_the_standard_one_with_zero_negative_and_shared_hashes()
    {
        var random = new Random(5);
        // Integer division rounds toward zero, so -2 to 2 share hash 0, 3 to 5 share 1, and lower
        // values give negative hashes.
        var set = new UniqueHashSet<int>(EqualityComparer<int>.Create((a, b) => a == b, value => value / 3));
        HashSet<int> model = [];
        for (var step = 0; step < 3000; step++)
        {
            var value = random.Next(-40, 40);
            if (random.Next(3) > 0)
                Assert.Equal(model.Add(value), set.Add(value));
            else
                Assert.Equal(model.Remove(value), set.Remove(value));

            if (step % 500 == 499)
            {
                model.Clear();
                set.Clear();
            }

            // The order is taken before trimming, so the comparison below also proves that
            // trimming moves nothing.
            var order = set.ToArray();
            if (step % 7 == 0)
                set.TrimExcess();

            Assert.Equal(order, set.Select(item => item));
            Assert.Equal(model.Order(), order.Order());
            Assert.Equal(model.Any(item => item / 3 == value / 3), set.ContainsHashCode(value / 3));
        }
    }

    [Fact]
    public void A_new_item_takes_the_vacated_place_and_breaks_enumerations()
    {
        UniqueHashSet<string> set = ["a", "b", "c"];
        var running = set.GetEnumerator();

        set.Remove("b");
        set.Add("d");

        // The new item appears where "b" was, not at the end.
        Assert.Equal(["a", "d", "c"], set);
        Assert.Throws<InvalidOperationException>(() => running.MoveNext());
    }

    [Fact]
    public void Trimming_keeps_the_table_size_and_the_items_in_their_places()
    {
        var set = new UniqueHashSet<int>(Enumerable.Range(0, 40));
        // Removes 5 to 39, leaving the first five items.
        foreach (var item in Enumerable.Range(5, 35))
            set.Remove(item);

        var untrimmed = TableSize(set);
        // Trimming repeatedly must not shrink the table a little more each time.
        for (var i = 0; i < 3; i++)
        {
            set.TrimExcess();
            Assert.Equal(untrimmed, TableSize(set));
        }

        set.Add(99);
        Assert.Equal([0, 1, 2, 3, 4, 99], set);
    }

    [Fact]
    public void Primes_go_on_beyond_the_table()
    {
        Assert.Equal([2, 3, 5, 7, 11], Enumerable.Range(-3, 15).Where(PrimeHelper.IsPrime));
        // The result is the first prime from twice the argument on: 14, 15 and 16 are not prime,
        // 17 is.
        Assert.Equal(17, PrimeHelper.ExpandPrime(7));

        // 8000009 is prime too, but one above a multiple of 101.
        Assert.Equal(8000017, PrimeHelper.GetPrime(8000000));
    }

    /// <summary>
    /// The index refers to the list before the held item is taken out. Inserting 'a' at 3 puts it
    /// before 'd', giving "bcad". Setting index 2 to 'a' overwrites 'c' and drops the old 'a',
    /// giving "bad", while setting an item to itself changes nothing.
    /// </summary>
    [Theory]
    [InlineData("add", 'a', 0, "bcda")]
    [InlineData("insert", 'c', 0, "cabd")]
    [InlineData("insert", 'a', 3, "bcad")]
    [InlineData("set", 'a', 2, "bad")]
    [InlineData("set", 'b', 1, "abcd")]
    public void Placing_a_held_item_in_the_list_moves_it(string edit, char item, int index, string expected)
    {
        var list = new UniqueList<char>("abcd");

        if (edit == "add")
            list.Add(item);
        else if (edit == "insert")
            list.Insert(index, item);
        else
            list[index] = item;

        Assert.Equal(expected, string.Concat(list));
    }

    [Fact]
    public void A_refused_edit_leaves_the_list_alone()
    {
        var list = new UniqueList<char>("abc") { MoveDuplicatesToTopOnAdd = false };

        list.Add('a');
        // The index is past the end and must be refused before the held 'a' is taken out.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Insert(4, 'a'));

        Assert.Equal("abc", string.Concat(list));
    }

    [Fact]
    public void Placing_asks_whether_a_held_item_equals_the_new_one_not_the_other_way_round()
    {
        // Held "a" does not start with "ab", so "ab" is no duplicate, though "ab" starts with "a".
        var added = new UniqueList<string>(new StartsWith()) { "a" };
        // The "x" is there to be overwritten at index 1.
        var written = new UniqueList<string>(new StartsWith()) { "a", "x" };

        added.Add("ab");
        written[1] = "ab";

        Assert.Equal(["a", "ab"], added);
        Assert.Equal(["a", "ab"], written);
    }

    private sealed class StartsWith : IEqualityComparer<string>
    {
        /// <summary>
        /// Deliberately not symmetric: ("ab", "a") is true and ("a", "ab") is false, so swapped
        /// arguments change the outcome.
        /// </summary>
        public bool Equals(string? x, string? y) => x is not null && y is not null && x.StartsWith(y, StringComparison.Ordinal);

        /// <summary>
        /// One hash for all strings, so the decision is left to Equals.
        /// </summary>
        public int GetHashCode(string obj) => 0;
    }

    /// <summary>
    /// Reads the private field by name, so renaming _table breaks the trimming test at run time and
    /// not when compiling.
    /// </summary>
    private static int TableSize<T>(UniqueHashSet<T> set) =>
        ((Array)typeof(UniqueHashSet<T>).GetField("_table", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(set)!).Length;
}
