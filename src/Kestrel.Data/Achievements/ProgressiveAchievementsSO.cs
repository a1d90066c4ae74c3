using Kestrel.Runtime.Serialisation;

namespace Kestrel.Runtime;

/// <summary>For each stat, the counts at which achievements unlock.</summary>
public sealed class ProgressiveAchievementsSO : DataAsset
{
    public SerializableDictionary<string, Threshold> Thresholds = [];
}

/// <summary>Maps a count to the key of the achievement that it unlocks.</summary>
public sealed class Threshold
{
    public SerializableDictionary<int, string> list = [];
}
