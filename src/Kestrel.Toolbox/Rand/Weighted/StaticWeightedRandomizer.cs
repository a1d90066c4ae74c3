namespace Kestrel.Utils.Rand.Weighted;

/// <summary>
/// For weights that seldom change: draws take constant time, and the first after a change rebuilds a table. It is the alias
/// method on integers, with a box for each key and as many balls in every box, shared between at most two keys.
/// </summary>
public class StaticWeightedRandomizer<TKey>(ThreadAwareRandom random)
    : WeightedRandomizer<TKey>(nameof(StaticWeightedRandomizer<>)) where TKey : notnull
{
    private readonly Dictionary<TKey, int> _weights = [];
    private readonly List<ProbabilityBox> _probabilityBoxes = [];
    private bool _listNeedsRebuilding = true;
    private long _heightPerBox;
    private long _totalWeight;

    public StaticWeightedRandomizer() : this(new ThreadAwareRandom())
    {
    }

    public StaticWeightedRandomizer(int seed) : this(new ThreadAwareRandom(seed))
    {
    }

    public override int Count => _weights.Count;

    public override long TotalWeight => _totalWeight;

    public override bool Remove(TKey key)
    {
        if (!_weights.Remove(key, out var weight))
            return false;

        NoteChange(-weight);
        return true;
    }

    public override void Clear()
    {
        _weights.Clear();
        NoteChange(-_totalWeight);
    }

    public override IEnumerator<TKey> GetEnumerator() => _weights.Keys.GetEnumerator();

    /// <summary>Euclid's algorithm. A second number of 0 or below gives back the first unchanged.</summary>
    public static long GreatestCommonDenominator(long a, long b)
    {
        while (b > 0)
            (a, b) = (b, a % b);
        return a;
    }

    protected override int? FindWeight(TKey key) => _weights.TryGetValue(key, out var weight) ? weight : null;

    protected override void Insert(TKey key, int weight)
    {
        _weights.Add(key, weight);
        NoteChange(weight);
    }

    protected override void ChangeWeight(TKey key, int change)
    {
        _weights[key] += change;
        NoteChange(change);
    }

    protected override TKey Draw()
    {
        if (_listNeedsRebuilding)
            RebuildProbabilityList();

        var box = _probabilityBoxes[random.Next(_probabilityBoxes.Count)];
        return random.NextLong(_heightPerBox) < box.NumBallsInBox ? box.Key : box.Alias;
    }

    private void NoteChange(long weightChange)
    {
        _totalWeight += weightChange;
        _probabilityBoxes.Clear();
        _listNeedsRebuilding = true;
    }

    private void RebuildProbabilityList()
    {
        var divisor = GreatestCommonDenominator(Count, TotalWeight);
        _heightPerBox = TotalWeight / divisor;

        var small = new Stack<KeyBallsPair>();
        var large = new Stack<KeyBallsPair>();
        foreach (var (key, weight) in _weights)
            Pile(key, weight * (Count / divisor));

        while (large.TryPop(out var donor))
        {
            var owner = small.Pop();
            _probabilityBoxes.Add(new(owner.Key, donor.Key, owner.NumBalls));
            Pile(donor.Key, donor.NumBalls + owner.NumBalls - _heightPerBox);
        }

        while (small.TryPop(out var owner))
            _probabilityBoxes.Add(new(owner.Key, owner.Key, _heightPerBox));

        _listNeedsRebuilding = false;

        void Pile(TKey key, long balls) => (balls > _heightPerBox ? large : small).Push(new(key, balls));
    }

    /// <summary>A box of balls of its key, filled up to the box height with balls of its alias.</summary>
    public record struct ProbabilityBox(TKey Key, TKey Alias, long NumBallsInBox);

    public record struct KeyBallsPair(TKey Key, long NumBalls);
}
