namespace Kestrel.Utils.Rand.Weighted;

/// <summary>Distinct keys that are drawn exactly in proportion to their whole-number weights.</summary>
public interface IWeightedRandomizer<TKey> : ICollection<TKey>
{
    long TotalWeight { get; }

    int this[TKey key] { get; set; }

    TKey NextWithReplacement();

    /// <summary>Draws a key and removes it, with its whole weight.</summary>
    TKey NextWithRemoval();

    void Add(TKey key, int weight);

    int GetWeight(TKey key);

    /// <summary>Adds the key if it is new.</summary>
    void SetWeight(TKey key, int weight);
}
