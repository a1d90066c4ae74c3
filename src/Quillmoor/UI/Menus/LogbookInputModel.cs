/*
 * Gives the logbook input controller its key actions and availability flags, whose references are
 * stored with the model and cannot be replaced from outside. The flags are data models, not plain
 * booleans, so reading Value at each press gives the state of that moment.
 */
using Kestrel.InputSystem;

namespace Quillmoor.UI;

/// <summary>The keys that open the logbook and the inventory, and whether each may be opened.</summary>
public sealed class LogbookInputModel : BaseDataModel
{
    /// <summary>
    /// Covers the journal, quest log and map keys together.
    /// </summary>
    [Stored] private BooleanDataModel _isLogbookAvailable = null!;
    [Stored] private BooleanDataModel _isInventoryAvailable = null!;
    [Stored] private InputActionDefinition _inventoryMenuInput = null!;
    [Stored] private InputActionDefinition _journalMenuInput = null!;
    [Stored] private InputActionDefinition _questLogMenuInput = null!;
    [Stored] private InputActionDefinition _mapMenuInput = null!;

    public BooleanDataModel IsLogbookAvailable => _isLogbookAvailable;
    public BooleanDataModel IsInventoryAvailable => _isInventoryAvailable;
    public InputActionDefinition InventoryMenuInput => _inventoryMenuInput;
    public InputActionDefinition JournalMenuInput => _journalMenuInput;
    public InputActionDefinition QuestLogMenuInput => _questLogMenuInput;
    public InputActionDefinition MapMenuInput => _mapMenuInput;
}
