/*
 * Works on a save through SaveDocument, where each node or model is itself JSON held as a string.
 * Convert first looks for a padlock model marked inactive; without one the save comes back as it
 * was. Otherwise it edits the gate, player, area title, journal and availability entries in
 * memory, and the final ToString turns the whole into text. The player node is parsed and edited
 * as an object, while the other edits are text replacements that do nothing where the old text is
 * absent.
 */
using Newtonsoft.Json.Linq;

namespace Quillmoor.Saving.VersionConverters;

/// <summary>
/// Repairs saves made on the mountain before it was rebuilt: opens the gate whose padlock is gone, brings the player down to
/// the bench, and gives back the logbook and the inventory.
/// </summary>
public sealed class MountainSaveFix : VersionConverter
{
    private const string _gatePadlockReferenceId = "dd1d76c4-3e19-4387-9a05-063786951fa7";
    private const string _gateAnimatorReferenceId = "d55ce9f2-2bd5-4efc-879b-939df42fb320";
    private const string _gateClosedStateHash = "2008585471";
    private const string _gateOpenStateHash = "1993177277";
    private const string _playerModelId = "1/World/Players/PlayerModel";
    private const string _playerWorldRegion = "_worldRegion";
    private const string _playerWorldPosition = "_worldPosition";
    private const string _mountainRegionRefId = "1/World/Regions/Mountain_RegionModel";
    private const string _reflectionPointRegionRefId = "1/World/Regions/ReflectionPoint_RegionModel";
    private const string _areaRegionTitleModelId = "1/World/Zones/AreaRegionTitleZoneSystemModel";
    private const string _mountainRegionAreaTitleRefId = "1/World/Zones/AreaRegionTitle/Mountain_RegionAreaTitleZoneModel";
    private const string _reflectionPointRegionAreaTitleRefId =
        "1/World/Zones/AreaRegionTitle/ReflectionPoint_RegionAreaTitleZoneModel";
    private const string _inventoryAvailableId = "1/World/UI/InventoryAvailable";
    private const string _logbookAvailableId = "1/World/UI/LogbookAvailable";
    private const string _journalInventoryActiveZoneId = "1/World/Zones/JournalInventoryActiveZoneSystemModel";
    private const string _journalInventoryInactiveZoneRefId = "1/World/Zones/UIActive/JournalInventoryInactiveZoneModel";

    private static readonly Vector3 _reflectionPointBenchPosition = new(-0.05f, -4.5f, -32.95f);

    public override string Convert(string version, string saveData)
    {
        var save = new SaveDocument(saveData);
        var padlock = save.RuntimeModels(_gatePadlockReferenceId).FirstOrDefault();
        // The match is on compact JSON, so "_isActive": false with a space would not count.
        // Returning saveData itself leaves such a save's text exactly as it came.
        if (padlock is null || !padlock.ToString().Contains("\"_isActive\":false"))
            return saveData;

        // RuntimeModels yields the document's own JValues, so assigning Value here changes what
        // ToString writes at the end.
        foreach (var gate in save.RuntimeModels(_gateAnimatorReferenceId))
            gate.Value = gate.ToString().Replace($"\"stateHash\":{_gateClosedStateHash}", $"\"stateHash\":{_gateOpenStateHash}");

        if (save.NodeContains(_playerModelId, $$"""
            "{{_playerWorldRegion}}":{"$ref":"{{_mountainRegionRefId}}"}
            """))
            save.EditNode(_playerModelId, BringDownFromMountain);
        save.ReplaceInNode(
            _areaRegionTitleModelId, ActiveZone(_mountainRegionAreaTitleRefId), ActiveZone(_reflectionPointRegionAreaTitleRefId));
        save.ReplaceInNode(_inventoryAvailableId, "\"Value\":false", "\"Value\":true");
        save.ReplaceInNode(_logbookAvailableId, "\"Value\":false", "\"Value\":true");
        save.ReplaceInNode(_journalInventoryActiveZoneId, ActiveZone(_journalInventoryInactiveZoneRefId), "\"_activeZone\":null");
        return save.ToString();
    }

    /// <summary>
    /// Builds the compact form looked for in the node text, such as
    /// "_activeZone":{"$ref":"1/World/Zones/X"}; one stray space would make the replacement miss.
    /// </summary>
    private static string ActiveZone(string savePath) => $$"""
        "_activeZone":{"$ref":"{{savePath}}"}
        """;

    private static void BringDownFromMountain(JObject player)
    {
        // The caller's text test also matches a reference nested deeper in the node, so the
        // player's own region is checked before anything moves.
        if (player[_playerWorldRegion] is not JObject region || (string?)region["$ref"] != _mountainRegionRefId)
            return;

        region["$ref"] = _reflectionPointRegionRefId;
        // A missing or null position gets a new object. It has no parent yet, so Json.NET attaches
        // that very instance, and the coordinates written below land in the player node.
        if (player[_playerWorldPosition] is not JObject position)
            player[_playerWorldPosition] = position = [];

        position["x"] = _reflectionPointBenchPosition.X;
        position["y"] = _reflectionPointBenchPosition.Y;
        position["z"] = _reflectionPointBenchPosition.Z;
    }
}
