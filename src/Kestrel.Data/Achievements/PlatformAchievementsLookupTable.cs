using Kestrel.Runtime.Serialisation;

namespace Kestrel.Runtime;

/// <summary>Maps an achievement's key to its IDs on other platforms.</summary>
public sealed class PlatformAchievementsLookupTable : DataAsset
{
    public SerializableDictionary<string, PlatformAchievementIDs> LookupTable = [];
}

/// <summary>One achievement's ID on each platform that has its own.</summary>
public struct PlatformAchievementIDs
{
    public string PS4;
    public string PS5;
    public string GameCore;
    public string SteamWorks;
}
