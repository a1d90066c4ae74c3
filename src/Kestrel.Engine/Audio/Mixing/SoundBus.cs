namespace Kestrel.Engine.Audio;

/// <summary>A group of sounds that are turned down or paused together, along with the buses below it.</summary>
public sealed class SoundBus
{
    public const string MasterPath = "bus:/Master Bus";

    private readonly SoundBus? _parent;

    internal SoundBus(string path, SoundBus? parent) => (Path, _parent) = (path, parent);

    /// <summary>"bus:/Master Bus/Music".</summary>
    public string Path { get; }

    /// <summary>A linear gain: 1 is full volume.</summary>
    public float Volume
    {
        get;
        set => field = float.IsFinite(value) ? Math.Max(0, value) : field;
    } = 1;

    public bool IsPaused { get; set; }

    /// <summary>What the mixer's exposed parameter for this bus adds to its volume.</summary>
    internal float MixerGain { get; set; } = 1;

    internal float TotalGain => Volume * MixerGain * (_parent?.TotalGain ?? 1);

    internal bool IsHeld => IsPaused || _parent is { IsHeld: true };
}
