/*
 * Tests collections that hold their items, keys or values weakly, using tokens that are made,
 * stored and then collected. WithDoomedToken stores such a token and forces a collection, so the
 * entry is dead when it returns. The tests then compare what counting, lookup and enumeration
 * report before and after Clean.
 */
using System.Runtime.CompilerServices;
using Kestrel.Collections;

namespace Kestrel.Toolbox.Tests.Collections;

public class WeakCollectionTests
{
    /// <summary>
    /// The static field keeps this token alive, so its entries survive the forced collections.
    /// </summary>
    private static readonly Token Kept = new("kept");

    [Fact]
    public void A_dead_list_entry_keeps_its_place_until_cleaned()
    {
        WeakList<Token> list = [];
        WithDoomedToken(list.Add);
        list.Add(Kept);

        Assert.Equal([null, Kept], list);
        // The dead entry reads as null, yet searching for null does not find it.
        Assert.Equal((-1, 1), (list.IndexOf(null), list.IndexOf(Kept)));
        Assert.Throws<ArgumentException>(() => list.CopyTo([], -1)); // the room is measured first
        Assert.Equal((true, false), (list.Clean(), list.Clean()));
        Assert.Equal([Kept], list);
    }

    [Fact]
    public void A_key_comparer_unwraps_only_its_own_references_and_refuses_other_slots()
    {
        var comparer = new WeakKeyComparer<Token>(null);

        Assert.Equal(Kept.GetHashCode(), comparer.GetHashCode(Kestrel.Collections.WeakReference<Token>.Create(Kept)));
        Assert.Throws<NullReferenceException>(() => comparer.GetHashCode(new WeakReference(Kept)));
        Assert.Throws<InvalidCastException>(() => comparer.GetHashCode("kept"));
        Assert.Throws<InvalidCastException>(() => comparer.Equals(new WeakReference(Kept), Kept));
    }

    [Fact]
    public void A_dead_key_is_counted_but_not_found_and_blocks_no_equal_key()
    {
        var map = new WeakKeyDictionary<Token, int>(EqualityComparer<Token>.Default);
        WithDoomedToken(token => map.Add(token, 1));
        // Tokens are records, so this one equals the dead key and would clash with it if dead keys
        // still took part in comparisons.
        var twin = new Token("doomed");

        Assert.Throws<KeyNotFoundException>(() => map[twin]);
        map.Add(twin, 2);
        // Values still shows the dead entry, with the default 0, while enumerating pairs skips it.
        Assert.Equal([0, 2], map.Values.ToArray());
        Assert.Equal(2, Assert.Single(map.Select(pair => pair.Value)));

        map.Clean();
        Assert.Equal((1, 2), (map.Count, map[new("doomed")]));
        // Without this the runtime may collect twin before the assertions above have run, as the
        // map holds it only weakly.
        GC.KeepAlive(twin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_value_keeps_its_key_until_cleaned_and_a_stored_null_lives(bool sorted)
    {
        WeakValueDictionaryBase<int, Token> map =
            sorted ? new WeakValueSortedDictionary<int, Token>() : new WeakValueDictionary<int, Token>();
        (map[3], map[1]) = (Kept, null);
        WithDoomedToken(token => map[2] = token);

        Assert.Equal((3, true, null), (map.Count, map.ContainsKey(2), map[2]));
        // A null stored on purpose counts as found, a collected value does not.
        Assert.Equal((true, false), (map.TryGetValue(1, out _), map.TryGetValue(2, out _)));
        Assert.Equal(sorted ? [1, 3] : [3, 1], map.Select(pair => pair.Key));
        // The copy equals Kept but is another instance, so removing the pair must compare
        // references.
        Assert.False(map.Remove(new KeyValuePair<int, Token?>(3, Kept with { })));

        map.Clean();
        Assert.Equal(2, map.Count);
        Assert.Throws<KeyNotFoundException>(() => map[2]);
    }

    private static void WithDoomedToken(Action<Token> store)
    {
        Lend(store);
        // Must run after Lend has returned, because its frame may still refer to the token.
        GC.Collect();
    }

    // A frame of its own, so that no local keeps the token alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Lend(Action<Token> store) => store(new("doomed"));

    private sealed record Token(string Name);
}
