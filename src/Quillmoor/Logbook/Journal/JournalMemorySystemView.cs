/*
 * Offers the player's droplets to the journal entries that are available but not yet unlocked.
 * Waking wraps each entry of the model in a controller, in the model's order, and enabling
 * subscribes to the droplet currency and to both events of each entry. A change of currency goes
 * straight to UpdateMemoryProgress, while a completed or unlocked memory first has the system
 * controller update the entries.
 */
using Kestrel.BriskInventory;
using Quillmoor.Player;

namespace Quillmoor.Logbook;

/// <summary>Keeps the journal in step with the player's droplets and with the memories that have been played.</summary>
public sealed class JournalMemorySystemView : Behaviour
{
    [Stored] private JournalMemorySystemModel _model = null!;
    private List<JournalMemoryController> _journalControllers = [];

    private JournalMemorySystemController Controller => field ??= new JournalMemorySystemController(_model);
    private PlayerModel PlayerModel => field ??= BriskServiceLocator.Get<PlayerService>().CurrentPlayer;

    public void UpdateMemoryProgress(int amount)
    {
        foreach (var entry in _journalControllers)
        {
            // The same amount goes to each entry that passes; nothing is deducted from it between
            // one entry and the next.
            if (entry.IsMemoryAvailable() && !entry.IsMemoryUnlocked())
                entry.SpendDropletsOnMemory(amount);
        }
    }

    protected override void OnWake() =>
        _journalControllers = [.. _model.MemoriesInOrder.Select(entry => new JournalMemoryController(entry))];

    protected override void OnEnable()
    {
        if (BriskServiceLocator.HasInstance)
            PlayerModel.DropletsCurrency.AmountChanged += OnDropletCurrencyAmountChanged;

        foreach (var entry in _model.MemoriesInOrder)
        {
            entry.MemoryModel?.OnIsCompleteChanged += OnMemoryUnlocked;
            entry.OnIsMemoryUnlockedChanged += OnMemoryUnlocked;
        }
    }

    protected override void OnDisable()
    {
        if (BriskServiceLocator.HasInstance)
            PlayerModel.DropletsCurrency.AmountChanged -= OnDropletCurrencyAmountChanged;

        foreach (var entry in _model.MemoriesInOrder)
        {
            entry.MemoryModel?.OnIsCompleteChanged -= OnMemoryUnlocked;
            entry.OnIsMemoryUnlockedChanged -= OnMemoryUnlocked;
        }
    }

    public void OnMemoryUnlocked(bool _)
    {
        // Runs before the droplets are offered, so that the loop tests availability as this call
        // leaves it. In the other order, an entry made available here would have to wait for the
        // next event.
        Controller.UpdateMemories();
        UpdateMemoryProgress(PlayerModel.DropletsCurrency.Amount);
    }

    public void OnDropletCurrencyAmountChanged(CurrencyModel currency, int amount) => UpdateMemoryProgress(amount);
}
