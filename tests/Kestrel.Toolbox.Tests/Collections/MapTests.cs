/*
 * Checks the dictionary-like collections: a two-way map, a storable dictionary, a dictionary of
 * lists and a set of components filed by type. Each test makes a short run of changes and then
 * compares the whole content, because the risk lies in keys, values and order getting out of step.
 * The private types at the end give the component and storage tests something small to work on.
 */
using Kestrel.Collections;

namespace Kestrel.Toolbox.Tests.Collections;

public class MapTests : EngineTest
{
    [Fact]
    public void Both_sides_of_a_two_way_map_always_agree()
    {
        var map = new BiDictionary<string, int> { { "a", 1 }, { "b", 2 }, { "c", 3 } };

        // Add refuses a pair if either side is taken, from both directions, and the failed calls
        // must leave no trace in the final comparison.
        Assert.Throws<ArgumentException>(() => map.Add("d", 1));
        Assert.Throws<ArgumentException>(() => map.Reverse.Add(4, "a"));
        Assert.Throws<ArgumentNullException>(() => map.Reverse[1] = null!);
        // The indexer takes over instead of refusing: 2 moves from "b" to "a", which drops "b" and
        // frees 1. The next line moves "c" from 3 to 4 in the same way.
        map["a"] = 2;
        map.Reverse[4] = "c";

        Assert.Equal([("a", 2), ("c", 4)], map.Select(pair => (pair.Key, pair.Value)).Order());
        Assert.Equal([("a", 2), ("c", 4)], map.Reverse.Select(pair => (pair.Value, pair.Key)).Order());
    }

    [Fact]
    public void Any_change_breaks_a_running_enumeration()
    {
        // Removing, clearing and overwriting an existing value all count as changes. This is
        // stricter than the platform's Dictionary, whose enumerators survive Remove and Clear.
        Action<IDictionary<string, int>>[] edits = [map => map.Remove("a"), map => map.Clear(), map => map["b"] = 3];
        foreach (var edit in edits)
        {
            IDictionary<string, int>[] maps = [new BiDictionary<string, int>(), new Scores()];
            foreach (var map in maps)
            {
                (map["a"], map["b"]) = (1, 2);
                using var running = map.Keys.GetEnumerator();
                edit(map);
                Assert.Throws<InvalidOperationException>(() => running.MoveNext());
            }
        }
    }

    [Fact]
    public void A_storable_dictionary_keeps_its_order_and_comparer_through_reading_and_copying()
    {
        var read = LoadAsset<Board>("""
            Board:
              scores: { zed: 1, amy: 2, kit: 3 }
            """);
        // The comparer ignores case, so this updates "amy", which keeps its spelling and its place
        // in the order.
        read.Scores["AMY"] = 5;

        var copy = EngineObject.Instantiate(read);
        // Clearing the source after copying shows that the copy has entries of its own.
        read.Scores.Clear();

        Assert.Equal([("zed", 1), ("amy", 5), ("kit", 3)], copy.Scores.Select(pair => (pair.Key, pair.Value)));
        Assert.Equal(1, copy.Scores["ZED"]);
    }

    [Fact]
    public void A_list_dictionary_keeps_empty_lists_until_purged()
    {
        var map = new ListDictionary<string, int> { { "a", 1 }, { "b", 3 }, { "a", 2 }, { "c", 4 } };
        map.AddKey("d");
        map.Remove("b", 3);
        // Count is the number of keys, including "b" and "d" with their empty lists.
        Assert.Equal(4, map.Count);

        map.Purge();

        Assert.Equal(["a", "c"], map.Keys);
        Assert.Equal([1, 2, 4], map.GetValues());
        // "a" holds two values, so index 2 is the first one past the end.
        Assert.Throws<IndexOutOfRangeException>(() => map["a", 2]);
    }

    [Fact]
    public void Components_are_filed_by_type_and_announced()
    {
        var parts = new ComponentCollection<Part>();
        List<string> heard = [];
        parts.ComponentAdded += (_, part) => heard.Add($"+{part.Name}{parts.Count}");
        parts.ComponentRemoved += (_, part) => heard.Add($"-{part.Name}{parts.Count}");

        // The wheel is filed under Part, the type argument, and not under its own type. An exact
        // search for Wheel therefore misses it, while an indirect one finds it.
        parts.Add<Part>(new Wheel { Name = "spare" });
        Assert.Equal((false, true), (parts.Has<Wheel>(), parts.Has<Wheel>(allowIndirectHit: true)));
        // The first call creates a wheel and the second returns that same one without an
        // announcement.
        Assert.Same(parts.Add<Wheel>(), parts.Add<Wheel>());
        // The Wheel slot is taken, so the plain one is removed and announced before the new one
        // goes in.
        parts.Add(new Wheel { Name = "new" });
        parts.Remove<Part>();

        // The number is the count after each change: replacing goes down to 1 and back up to 2.
        Assert.Equal(["+spare1", "+plain2", "-plain1", "+new2", "-spare1"], heard);
        Assert.Throws<TypeArgumentMismatchException>("tp", () => parts.Add(typeof(string)));
        Assert.Equal("Failed to create instance of component Part", Assert.Throws<ArgumentException>(parts.Add<Part>).Message);
        // The constructor's own exception has to be the direct inner one, with no other wrapper
        // between.
        Assert.IsType<TimeoutException>(Assert.Throws<ArgumentException>(parts.Add<Jammed>).InnerException);
    }

    private abstract class Part
    {
        public string Name { get; init; } = "plain";
    }

    private sealed class Wheel : Part;

    private sealed class Jammed : Part
    {
        public Jammed() => throw new TimeoutException();
    }

    private sealed class Scores() : SerializableDictionaryBase<string, int>(StringComparer.OrdinalIgnoreCase);

    private sealed class Board : DataAsset
    {
        /// <summary>
        /// The field starts as an empty Scores made by its constructor, which is what supplies the
        /// comparer.
        /// </summary>
        public Scores Scores = [];
    }
}
