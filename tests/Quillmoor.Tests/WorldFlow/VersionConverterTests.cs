/*
 * Runs save converters on a small save and checks which of its nodes they change. MountainSave
 * builds the save with a padlock, a gate and three static nodes. Convert writes it as JSON, passes
 * it through a converter loaded from one line of YAML and reads the result back, so the tests can
 * compare single nodes.
 */
namespace Quillmoor.Tests.WorldFlow;

public sealed class VersionConverterTests : EngineTest
{
    private const string Player = "1/World/Players/PlayerModel";
    private const string Logbook = "1/World/UI/LogbookAvailable";
    private const string JournalZones = "1/World/Zones/JournalInventoryActiveZoneSystemModel";

    /// <summary>
    /// A null movedPlayer means that the player's node has to come back exactly as it was. The
    /// gate, the logbook and the journal zone are repaired in both regions; only in the Mountain
    /// region is the player moved as well.
    /// </summary>
    [Theory]
    [InlineData("Mountain", """{"_worldRegion":{"$ref":"1/World/Regions/ReflectionPoint_RegionModel"},"_worldPosition":{"x":-0.05,"y":-4.5,"z":-32.95}}""")]
    [InlineData("Campsite", null)]
    public void The_mountain_fix_repairs_what_the_save_has_once_the_padlock_is_gone(string region, string? movedPlayer)
    {
        var before = MountainSave(padlockIsOn: false, region);

        var after = Convert("MountainSaveFix: {}", before);

        Assert.Contains("\"stateHash\":1993177277", after.RuntimeModels["gate"]);
        Assert.Equal(movedPlayer ?? before.StaticNodes[Player], after.StaticNodes[Player]);
        Assert.Equal("""{"Value":true}""", after.StaticNodes[Logbook]);
        Assert.Equal("""{"_activeZone":null}""", after.StaticNodes[JournalZones]);
        Assert.Equal(before.Timestamp, after.Timestamp);
    }

    [Fact]
    public void The_mountain_fix_leaves_a_locked_gate_alone()
    {
        var text = SaveJson.Write(MountainSave(padlockIsOn: true, "Mountain"));

        // Same asks for the very same string object, so the converter has to hand back its input
        // and not an equal text that it wrote anew.
        Assert.Same(text, LoadAsset<VersionConverter>("MountainSaveFix: {}").Convert("", text));
    }

    /// <summary>
    /// The replacement pairs work in order, each on the result of the one before: false becomes
    /// maybe, then maybe becomes true. A path that the save does not have changes nothing, so the
    /// second row keeps false.
    /// </summary>
    [Theory]
    [InlineData($"TestVersionConverter: {{ staticNodePath: {Logbook}, variableType: Int, intValue: 7 }}", "7")]
    [InlineData("TestVersionConverter: { staticNodePath: 1/World/Missing }", "false")]
    [InlineData("StringReplacementVersionConverter: { findAndReplacePairs: [['false', maybe], [maybe, 'true']] }", "true")]
    public void The_general_converters_change_a_value(string converter, string expected) =>
        Assert.Equal($$"""{"Value":{{expected}}}""", Convert(converter, MountainSave(true, "Mountain")).StaticNodes[Logbook]);

    /// <summary>
    /// The player's x is written as 1.50 on purpose to be compared as text: where the player is not
    /// moved, the trailing zero has to survive reading and writing.
    /// </summary>
    private static AddressableDataSaveFormat MountainSave(bool padlockIsOn, string region) => new()
    {
        Timestamp = "2025-06-21T16:00:00+02:00",
        RuntimeModels =
        {
            ["padlock"] = $$"""{"_isActive":{{(padlockIsOn ? "true" : "false")}},"ReferenceID":"dd1d76c4-3e19-4387-9a05-063786951fa7"}""",
            ["gate"] = """{"_layers":{"0":{"stateHash":2008585471}},"ReferenceID":"d55ce9f2-2bd5-4efc-879b-939df42fb320"}""",
        },
        StaticNodes =
        {
            [Player] = $$$"""{"_worldRegion":{"$ref":"1/World/Regions/{{{region}}}_RegionModel"},"_worldPosition":{"x":1.50,"y":2,"z":3}}""",
            [Logbook] = """{"Value":false}""",
            [JournalZones] = """{"_activeZone":{"$ref":"1/World/Zones/UIActive/JournalInventoryInactiveZoneModel"}}""",
        },
    };

    private AddressableDataSaveFormat Convert(string converter, AddressableDataSaveFormat save) =>
        SaveJson.Read<AddressableDataSaveFormat>(LoadAsset<VersionConverter>(converter).Convert("", SaveJson.Write(save)))!;
}
