/*
 * Public members check their arguments and the collection's state, then call FindWeight, Insert,
 * ChangeWeight and Draw, which a subclass supplies for its own storage. The subclass can therefore
 * count on weights of 0 or more, and on a positive total when NextWithReplacement asks for a draw.
 */
using System.Collections;

namespace Kestrel.Utils.Rand.Weighted;

/// <summary>The checks and conveniences that the randomizers share, whatever they keep their weights in.</summary>
/// <param name="name">What error messages call the collection.</param>
public abstract class WeightedRandomizer<TKey>(string name) : IWeightedRandomizer<TKey> where TKey : notnull
{
    public abstract int Count { get; }

    public abstract long TotalWeight { get; }

    public bool IsReadOnly => false;

    public int this[TKey key]
    {
        get => GetWeight(key);
        set => SetWeight(key, value);
    }

    public void Add(TKey key) => Add(key, 1);

    public void Add(TKey key, int weight)
    {
        if (weight < 0)
            throw new ArgumentOutOfRangeException(nameof(weight), weight, "Cannot add a key with weight < 0!");

        // Duplicates are not checked here, so Insert has to refuse them itself.
        Insert(key, weight);
    }

    public bool Contains(TKey key) => FindWeight(key) is not null;

    public int GetWeight(TKey key) =>
        FindWeight(key ?? throw new ArgumentNullException(nameof(key), "key cannot be null"))
        ?? throw new KeyNotFoundException($"Key not found in {name}: {key}");

    public void SetWeight(TKey key, int weight)
    {
        if (weight < 0)
            throw new ArgumentOutOfRangeException(nameof(weight), weight, "Cannot add a weight with value < 0");

        // A stored weight of 0 still counts as found. Going from 5 to 2 passes on -3, and two
        // weights of 0 or more cannot overflow the subtraction.
        if (FindWeight(key) is { } oldWeight)
            ChangeWeight(key, weight - oldWeight);
        else
            Add(key, weight);
    }

    public TKey NextWithReplacement()
    {
        VerifyHaveItemsToChooseFrom();
        return Draw();
    }

    public TKey NextWithRemoval()
    {
        var key = NextWithReplacement();
        Remove(key);
        return key;
    }

    public void CopyTo(TKey[] array, int startingIndex)
    {
        foreach (var key in this)
            array[startingIndex++] = key;
    }

    public abstract bool Remove(TKey key);

    public abstract void Clear();

    public abstract IEnumerator<TKey> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Null means the key is absent; 0 is a valid weight.
    /// </summary>
    protected abstract int? FindWeight(TKey key);

    protected abstract void Insert(TKey key, int weight);

    /// <summary>
    /// Takes the difference, not the new weight, so that running totals can be adjusted by it.
    /// </summary>
    protected abstract void ChangeWeight(TKey key, int change);

    protected abstract TKey Draw();

    private void VerifyHaveItemsToChooseFrom()
    {
        if (Count == 0)
            throw new InvalidOperationException($"There are no items in the {name}");

        // Keys of weight 0 may be held but not drawn, so a collection can have items and still
        // nothing to choose.
        if (TotalWeight <= 0)
            throw new InvalidOperationException($"There are no items with positive weight in the {name}");
    }
}
