using Quillmoor.Logbook;

namespace Quillmoor;

/// <summary>A graph variable that holds a journal entry.</summary>
public sealed class SharedJournalMemoryModel : SharedVariable<JournalMemoryModel>;

/// <summary>Holds once a journal entry is counting droplets.</summary>
[OneLine("memory")]
public sealed class MemoryAvailableComparison : DataRequirement
{
    [Stored] private SharedJournalMemoryModel _memory = new();

    public override bool IsValid() => _memory.Value is { IsMemoryAvailable: true };

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "MemoryAvailableComparison: Memory Data model not set!", _memory);
}

/// <summary>Holds once a journal entry has reached its droplet target.</summary>
[OneLine("memory")]
public sealed class MemoryUnlockedComparison : DataRequirement
{
    [Stored] private SharedJournalMemoryModel _memory = new();

    public override bool IsValid() => _memory.Value is { IsMemoryUnlocked: true };

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "MemoryUnlockedComparison: Memory Data model not set!", _memory);
}
