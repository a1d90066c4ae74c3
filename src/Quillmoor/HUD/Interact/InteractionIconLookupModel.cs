/*
 * Holds the stored table that InteractionIconLookupController reads: a list of relations and a
 * fallback icon. Each relation ties one interaction type to an icon and to up to two requirements,
 * a flag and an item in an inventory. Nothing here checks them; the controller does.
 */
using Kestrel.BriskInventory;
using Kestrel.Engine.Rendering;

namespace Quillmoor.HUD;

/// <summary>The picture for each kind of interaction.</summary>
public sealed class InteractionIconLookupModel : BaseDataModel
{
    [Stored] private Sprite _defaultInteractionIcon = null!;
    /// <summary>
    /// Order matters when a type is listed twice: the controller takes the first match.
    /// </summary>
    [Stored] private List<InteractionIconRelation> _iconRelations = [];

    public Sprite DefaultInteractionIcon => _defaultInteractionIcon;
    public IReadOnlyList<InteractionIconRelation> IconRelations => _iconRelations;
}

/// <summary>One kind's picture, and the skill or tool without which it is not given away.</summary>
public sealed class InteractionIconRelation
{
    [Stored] private InteractionType _interactionType;
    [Stored] private Sprite _icon = null!;
    [Stored] private SingleVariableDataModel<bool>? _optionalAvailabilityRequirement;
    /// <summary>
    /// Has effect only together with _inventoryToCheck; with either missing, the controller skips
    /// the item check.
    /// </summary>
    [Stored] private ItemModel? _optionalItemRequirement;
    [Stored] private InventoryModel? _inventoryToCheck;

    public InteractionType Interaction => _interactionType;
    public Sprite Icon => _icon;
    public SingleVariableDataModel<bool>? OptionalAvailabilityRequirement => _optionalAvailabilityRequirement;
    public ItemModel? OptionalItemRequirement => _optionalItemRequirement;
    public InventoryModel? InventoryToCheck => _inventoryToCheck;
}
