/*
 * Looks up an interaction type among the model's relations, where the first match wins, and
 * returns its icon if its requirements are met. Otherwise it falls back to the icon for Unknown. A
 * type with no relation gets the default icon.
 */
using Kestrel.BriskHotspots;
using Kestrel.BriskInventory;
using Kestrel.Engine.Rendering;

namespace Quillmoor.HUD;

/// <summary>Picks an interaction's picture: a question mark for what the player cannot do yet.</summary>
public sealed class InteractionIconLookupController(InteractionIconLookupModel model)
{
    public Sprite GetIconForInteraction(HotspotModel hotspot) => GetIconForInteraction(hotspot.InteractionType);

    /// <summary>
    /// An unmet relation looks up Unknown instead. If Unknown's own relation is unmet, the guard
    /// sends it to the default icon, so the lookup calls itself at most once.
    /// </summary>
    public Sprite GetIconForInteraction(InteractionType interaction) =>
        model.IconRelations.FirstOrDefault(relation => relation.Interaction == interaction) switch
        {
            { } relation when IsAvailable(relation) => relation.Icon,
            not null when interaction != InteractionType.Unknown => GetIconForInteraction(InteractionType.Unknown),
            _ => model.DefaultInteractionIcon,
        };

    /// <summary>
    /// A requirement left out counts as met: a null flag does not match the first case, and the
    /// item is checked only when both item and inventory are set. A false flag settles it before
    /// the item is looked at.
    /// </summary>
    private static bool IsAvailable(InteractionIconRelation relation) => relation switch
    {
        { OptionalAvailabilityRequirement.Value: false } => false,
        { OptionalItemRequirement: { } item, InventoryToCheck: { } inventory } => new InventoryController(inventory).HasItem(item),
        _ => true,
    };
}
