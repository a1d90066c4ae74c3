namespace Kestrel.Engine.Audio;

/// <summary>Lists the game's buses, and exposes the levels of some of them as named parameters in decibels.</summary>
public sealed class SoundMixer : DataAsset
{
    public const float Silence = -80;

    private readonly Dictionary<string, float> _levels = [];

    [Stored] private List<string> _buses = [];
    [Stored] private Dictionary<string, string> _parameters = [];

    /// <summary>Their names below the master bus: "Music", "Effects/Voices".</summary>
    public IReadOnlyList<string> Buses => _buses;

    /// <summary>For each exposed parameter, the bus whose level it is.</summary>
    public IReadOnlyDictionary<string, string> Parameters => _parameters;

    public float GetFloat(string parameter) => _levels.GetValueOrDefault(parameter);

    /// <returns>False when no parameter has that name.</returns>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!_parameters.TryGetValue(parameter, out var bus) || float.IsNaN(decibels))
            return false;

        _levels[parameter] = decibels;
        SoundSystem.GetBus(bus).MixerGain = decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
        return true;
    }
}
