/*
 * Pins down the events of the reactive list and dictionary: which changes are reported, in what
 * order, and what the collection already looks like at that moment. Handlers append short codes to
 * _events, and each test compares the joined trail.
 */
using Kestrel.ReactiveCollections;

namespace Kestrel.Data.Tests.ReactiveCollections;

public sealed class ReactiveCollectionTests
{
    private readonly List<string> _events = [];

    [Fact]
    public void A_list_reports_each_change_after_making_it()
    {
        var list = new ReactiveList<char>([.. "abcde"]);
        list.ItemAdded += item => _events.Add($"+{item}{list.Count}");
        list.ItemRemoved += item => _events.Add($"-{item}{list.Count}");
        list.ListCleared += () => _events.Add("clear");
        list.ItemsSet += items => _events.Add($"set{items.Count}");

        // Three items from index 3 overrun a list of five. The trail starts with -b2, so the
        // refused call reported nothing.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveRange(3, 3));
        // The count reads 2 for b, c and d alike, so all three are gone before the first event.
        // Assigning an equal item still reports a removal and an addition.
        list.RemoveRange(1, 3);
        list[0] = 'a';
        list.Remove('z');
        list.Set(['x']);

        Assert.Equal("-b2 -c2 -d2 -a1 +a2 clear set1", string.Join(' ', _events));
        Assert.Equal(['x'], list);
    }

    [Fact]
    public void A_dictionary_moves_a_changed_entry_last_and_may_be_changed_while_walked()
    {
        var map = new ReactiveDictionary<char, int> { ['a'] = 1, ['b'] = 2, ['c'] = 3 };
        map.ItemAdded += (key, _) => _events.Add($"+{key}");
        map.ItemRemoved += key => _events.Add($"-{key}");
        map.ValueChanged += (key, before, after) => _events.Add($"{key}{before}>{after}");

        // Adding an existing key changes nothing: had b become 9, the next line would report b9>2.
        map.Add('b', 9);
        map['b'] = 2;
        map['a'] = 7;
        Assert.Equal((0, false), (map['z'], map.Contains(KeyValuePair.Create('a', 1))));
        // Removal goes by key alone, since -1 matches no stored value. The changed a comes last.
        foreach (var (key, _) in map)
            map.Remove(KeyValuePair.Create(key, -1));

        Assert.Equal("a1>7 -b -c -a", string.Join(' ', _events));
    }
}
