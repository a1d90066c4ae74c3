using Kestrel.Engine.Content;

namespace Kestrel.Engine.Audio;

/// <summary>Plays sound events, and holds the buses and global parameters. With no device, they play unheard.</summary>
public static class SoundSystem
{
    private const string BusPrefix = "bus:/";
    private const string EventPrefix = "event:/";
    private const string EventFolder = "Sounds/";

    private static readonly Dictionary<string, SoundBus> Buses = [];
    private static readonly Dictionary<string, float> GlobalParameters = [];
    private static readonly List<SoundInstance> Instances = [];
    private static double _framesOwed;

    public static VoiceMixer Mixer { get; private set; } = new();

    /// <summary>The instances that are playing or fading out, oldest first.</summary>
    public static IEnumerable<SoundInstance> Sounding => Instances.Where(instance => instance.State != PlaybackState.Stopped);

    /// <summary>On a host with no device, the mix is appended to this list each frame while it is set.</summary>
    public static List<float>? Capture { get; set; }

    internal static bool HasDevice => Kernel.Host.PlaysSound;

    /// <summary>An instance that has not been started, or null when there is no event.</summary>
    public static SoundInstance? CreateInstance(SoundEvent? sound) => sound.IsAlive() ? new SoundInstance(sound) : null;

    /// <summary>The event that a path such as "event:/Interface/Confirm" names under the sounds folder, or null.</summary>
    public static SoundEvent? FindEvent(string path) => Assets.TryLoad<SoundEvent>(path.Replace(EventPrefix, EventFolder));

    /// <summary>A bus by its path, "bus:/Master Bus/Music", or by its name below the master bus, "Music".</summary>
    public static SoundBus GetBus(string path)
    {
        if (Buses.TryGetValue(path, out var bus))
            return bus;

        if (path is "" or BusPrefix)
            bus = GetBus(SoundBus.MasterPath);
        else if (path == SoundBus.MasterPath)
            bus = new SoundBus(path, parent: null);
        else if (path.StartsWith(SoundBus.MasterPath + "/", StringComparison.Ordinal))
            bus = new SoundBus(path, GetBus(path[..path.LastIndexOf('/')]));
        else
            bus = GetBus($"{SoundBus.MasterPath}/{path.Replace(BusPrefix, "")}");

        return Buses[path] = bus;
    }

    public static float GetGlobalParameter(string name) => GlobalParameters.GetValueOrDefault(name);

    /// <summary>Sets a parameter for every instance that has no value of its own for it.</summary>
    public static void SetGlobalParameter(string name, float value) => GlobalParameters[name] = value;

    internal static void Begin(SoundInstance instance, Voice[] voices)
    {
        Mixer.Start(voices);
        if (!Instances.Contains(instance))
            Instances.Add(instance);
    }

    internal static void Update()
    {
        foreach (var instance in Instances)
            instance.Update(Clock.UnscaledDeltaTime);

        Instances.RemoveAll(instance => instance.State == PlaybackState.Stopped);
        if (!HasDevice)
            MixWithoutDevice();

        Mixer.LogFailures();
    }

    private static void MixWithoutDevice()
    {
        _framesOwed += Clock.UnscaledDeltaTime * (double)VoiceMixer.SampleRate;
        var frames = (int)_framesOwed;
        _framesOwed -= frames;
        if (Capture is null)
        {
            Mixer.Skip(frames);
            return;
        }

        var samples = new float[frames * VoiceMixer.Channels];
        Mixer.Render(samples);
        Capture.AddRange(samples);
    }

    [RunAt(BootMoment.Reset)]
    private static void ResetStatics()
    {
        Buses.Clear();
        GlobalParameters.Clear();
        Instances.Clear();
        (Mixer, Capture, _framesOwed) = (new VoiceMixer(), null, 0);
    }
}
