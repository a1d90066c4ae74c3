using Kestrel.Engine.Content;

namespace Quillmoor;

/// <summary>"reward: 3" pays droplets, which fly to the player from the object that runs the graph.</summary>
internal sealed class RewardShorthand : GraphShorthand
{
    public const string Key = "reward";

    /// <summary>How every reward looks and sounds.</summary>
    private static readonly (string Key, string Value)[] Look =
    [
        ("bigDropletTemplate", "Story/Droplets/Big"),
        ("dropletPickupTemplate", "Story/Droplets/Flying"),
        ("pickupVFXTemplate", "Story/Droplets/Arrival"),
        ("collectionSoundModel", "Sounds/Effects/Droplet"),
        ("totalSpawnTime", "0.7"),
        ("movementDelay", "0.2"),
        ("maxHomingArcHeight", "1"),
        ("maxTravelTime", "0.9"),
    ];

    public override bool Accepts(ContentEntry step) => step.Key == Key;

    public override IEnumerable<ContentNode> Expand(ContentEntry step, ContentReader reader) =>
    [
        Step<SpawnDropletsNode>(
            step.Value, [("dropletCount", step.Value), .. Look.Select(field => (field.Key, step.Value.WithText(field.Value)))]),
    ];
}
