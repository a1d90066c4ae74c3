/*
 * Conditions that read a memory's state from its model and change nothing. Each takes its memory
 * through a shared variable, does not hold while that is unset, and reports the missing reference
 * when validated.
 */
using Quillmoor.Memories;

namespace Quillmoor;

/// <summary>Holds while a memory is being played.</summary>
[OneLine("memory")]
public sealed class MemoryActiveComparison : DataRequirement
{
    [Stored] private SharedMemoryModel _memory = new();

    /// <summary>
    /// The pattern also tests for null, so an unset memory gives false instead of an exception.
    /// </summary>
    public override bool IsValid() => _memory.Value is { IsMemoryActive: true };

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "MemoryActiveComparison: Memory Data model not set!", _memory);
}

/// <summary>Holds once a memory has been completed.</summary>
[OneLine("memory")]
public sealed class MemoryCompletedComparison : DataRequirement
{
    [Stored] private SharedMemoryModel _memory = new();

    public override bool IsValid() => _memory.Value is { IsComplete: true };

    public override void ValidateRequirement(EngineObject context) =>
        RequireAssigned(context, "MemoryCompletedComparison: Memory Data model not set!", _memory);
}

/// <summary>Holds while a checkpoint is the one that a memory would go back to.</summary>
[OneLine("memory", "checkpoint")]
public sealed class CurrentCheckpointComparison : DataRequirement
{
    [Stored] private SharedMemoryModel _memory = new();
    [Stored] private SharedCheckpointModel _checkpoint = new();

    /// <summary>
    /// False without a memory. With one, the two checkpoints are compared as they are, so before
    /// any checkpoint is current a set _checkpoint gives false, while two nulls count as equal.
    /// </summary>
    public override bool IsValid() => _memory.Value is { } memory && memory.CurrentCheckpoint == _checkpoint.Value;

    public override void ValidateRequirement(EngineObject context)
    {
        RequireAssigned(context, "CheckpointRequirement: Memory Data model not set!", _memory);
        RequireAssigned(context, "CheckpointRequirement: Checkpoint Data model not set!", _checkpoint);
    }
}
