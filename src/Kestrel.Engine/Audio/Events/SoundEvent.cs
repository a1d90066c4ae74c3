namespace Kestrel.Engine.Audio;

/// <summary>A sound as the game asks for it: its clips, how they vary and follow parameters, and where they are heard.</summary>
public sealed class SoundEvent : DataAsset
{
    public List<SoundLayer> Layers = [];

    /// <summary>The bus's name below the master bus; empty for the master bus itself.</summary>
    public string Bus = "";

    public float Volume = 1;

    /// <summary>The most that each play is turned down at random, as a fraction.</summary>
    public float VolumeSpread;

    public float Pitch = 1;

    /// <summary>The most that each play's pitch is raised or lowered at random, as a fraction.</summary>
    public float PitchSpread;

    /// <summary>Plays each layer's clip round and round, without a seam, until stopped.</summary>
    public bool Loop;

    /// <summary>Plays one fresh variation after another until stopped, with a gap between these two numbers of seconds.</summary>
    public Vector2? RepeatGap;

    public float FadeIn;
    public float FadeOut;

    /// <summary>The seconds that a layer takes to follow its parameter, and a loop to cross over to another choice.</summary>
    public float Glide = 0.5f;

    /// <summary>Makes the sound positional: at full volume within the first distance, and silent beyond the second.</summary>
    public Vector2? Range;

    /// <summary>The labels of each parameter that layers follow, standing for 0, 1, 2 and so on.</summary>
    public Dictionary<string, List<string>> Labels = [];

    /// <summary>Whether it plays until it is stopped.</summary>
    public bool IsEndless => Loop || RepeatGap is not null;

    /// <summary>An event that plays one clip as it is.</summary>
    public static SoundEvent Of(SoundClip clip, Action<SoundEvent>? fill = null) => Create<SoundEvent>(sound =>
    {
        sound.Name = clip.Name;
        sound.Layers = [new SoundLayer { Clips = [clip] }];
        fill?.Invoke(sound);
    });

    /// <summary>The number that a label of a parameter stands for, or -1.</summary>
    internal int ValueOfLabel(string parameter, string label) => Labels.TryGetValue(parameter, out var labels)
        ? labels.IndexOf(label)
        : Layers.Find(layer => layer.Choose == parameter)?.IndexOfChoice(label) ?? -1;
}
