/*
 * Covers the helpers for arrays and sequences, the covariant list view, the event forwarding pool
 * and the light enumerator. Many cases turn on when and how far a source is read, so they use an
 * endless iterator, a null source or a list that grows during the walk. Others check that a source
 * array stays untouched, or that writes through a view reach the list behind it.
 */
using System.Collections;
using System.Reflection;
using Kestrel.Collections;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Collections;

public class SequenceTests : EngineTest
{
    [Theory]
    [InlineData("a", false, "b")]
    [InlineData("c", false, null)]
    [InlineData("c", true, "a")]
    [InlineData("x", true, null)]
    public void The_value_after_another_wraps_only_when_asked(string element, bool loop, string? expected) =>
        Assert.Equal(expected, new Queue<string>(["a", "b", "c"]).GetValueAfterOrDefault(element, loop));

    [Fact]
    public void Array_edits_make_copies_and_treat_repeats_as_documented()
    {
        int[] source = [1, 2, 1, 3];

        // Removing a single value drops its first occurrence only. Removing a list of values also
        // folds repeats, so 1, 2, 1, 3 without 3 gives 1, 2. Except drops both 1s.
        Assert.Equal([2, 1, 3], ArrayUtil.Remove(source, 1));
        Assert.Equal([1, 2], ArrayUtil.Remove(source, new List<int> { 3 }));
        Assert.Equal([2, 3], ArrayUtil.Except(source, 1));
        Assert.Equal([1, 2, 1, 3], source);
        Assert.Equal(["a"], new object?[] { null, "a", 1 }.Like(typeof(string)).Cast<string>());
    }

    [Fact]
    public void A_walked_sequence_is_read_only_as_far_as_needed_and_copied_as_far_as_it_fits()
    {
        static IEnumerable<int> Counting()
        {
            for (var i = 0; ; i++)
                yield return i;
        }

        var room = new object[2];

        // The sequence never ends, so the call returns only if reading stops right after the
        // match.
        Assert.Equal(6, Counting().GetValueAfterOrDefault(5));
        Assert.Throws<IndexOutOfRangeException>(() => ArrayUtil.Copy(Counting(), room, 0));
        // The copy fails on the third item, after the first two have been written.
        Assert.Equal([0, 1], room);
    }

    [Fact]
    public void Lazy_sequences_find_a_missing_source_only_when_walked()
    {
        IEnumerable<int>? missing = null;
        var walks = new IEnumerable[]
        {
            ArrayUtil.Like<int>(missing!), ArrayUtil.Like(missing!, typeof(int)), ArrayUtil.Append(missing!, 1), ArrayUtil.Prepend(missing!, 1),
        };

        // Building the sequences above did not throw. Prepend is left out here because it yields
        // its own element before it touches the source.
        foreach (var walk in walks.SkipLast(1))
            Assert.Throws<NullReferenceException>(() => walk.GetEnumerator().MoveNext());

        var prepended = walks[^1].GetEnumerator();
        Assert.True(prepended.MoveNext());
        Assert.Throws<NullReferenceException>(() => prepended.MoveNext());
        Assert.Equal([0, 1, 2], ArrayUtil.Prepend(ArrayUtil.Append([1], 2), 0));
    }

    [Theory]
    [InlineData("/a/b/", 12)]
    [InlineData("a/x", 0)]
    [InlineData("a/b/key", 0)] // not a dictionary
    public void A_nested_lookup_converts_its_value_or_reports_the_path(string path, int expected)
    {
        var root = new Hashtable { ["a"] = new Hashtable { ["b"] = new Hashtable { ["key"] = "12" } } };

        // Slashes at the ends of the path are ignored and the text "12" is converted to a number.
        // A failed lookup gives 0 and logs the path.
        Assert.Equal(expected, root.GetIfAvailable<int>("key", path));
        if (expected == 0)
            ExpectError($"Path not found {path}");
    }

    [Fact]
    public void A_covariant_view_writes_through_only_what_fits()
    {
        List<string> inner = ["a", "b"];
        // The initializer calls Add on the view, which writes "c" into the inner list.
        var view = new CovariantList<string, object>(inner) { "c" };
        var room = new object[2];
        // Three items meet room for two, and the copy stops there without throwing.
        view.CopyTo(room, 0);

        Assert.Throws<ArgumentException>(() => view.Add(4));
        Assert.Equal(["a", "b", "c"], inner);
        Assert.Equal(["a", "b"], room);
        Assert.Equal(-1, view.IndexOf(4));
    }

    [Fact]
    public void A_forwarding_pool_listens_once_to_each_member_while_it_is_one()
    {
        var (heard, bell) = (0, new Bell());
        // The bell is added twice, yet one ring must be heard once.
        var pool = new EventForwardingPool<Bell, Action>(() => heard++, nameof(Bell.Rang)) { bell, bell };

        bell.Ring();
        pool.Clear();
        bell.Ring();

        Assert.Equal(1, heard);
        Assert.Throws<ArgumentException>(() => new EventForwardingPool<Bell, Action>(() => { }, "Tolled"));
        // The lower-case name matches the event only because of IgnoreCase. Getting past the
        // constructor is the point, as the new pool is empty anyway.
        Assert.Empty(new EventForwardingPool<Bell, Action>(() => { }, "rang", BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase));
    }

    [Fact]
    public void A_light_walk_sees_what_is_appended_and_cannot_start_over()
    {
        List<int> grown = [1];
        var walk = LightEnumerator.Create<int>(grown);
        var seen = 0;
        while (walk.MoveNext())
        {
            // The list grows during the walk, from 1 to 1, 1 and then 1, 1, 2, and the walk ends
            // after the third item. The list's own enumerator would throw here.
            if (++seen < 3)
                grown.Add(seen);
        }

        Assert.Equal(3, seen);
        Assert.Equal(0, walk.Current);
        Assert.Throws<NotImplementedException>(() => walk.Reset());
    }

    [Fact]
    public void A_list_added_to_itself_doubles_once()
    {
        List<int> list = [1, 2];

        // Source and target are the same list, so the items to add must be settled before the list
        // grows.
        ArrayUtil.AddRange(list, list);

        Assert.Equal([1, 2, 1, 2], list);
    }

    private sealed class Bell
    {
        public event Action? Rang;

        public void Ring() => Rang?.Invoke();
    }
}
