namespace Kestrel.Engine.Audio;

/// <summary>Keeps the voice of one layer of an instance in step with its parameters.</summary>
/// <param name="fixedChoice">The one choice to play, heard only while it is chosen; null to choose at each play.</param>
internal sealed class LayerPlayback(SoundInstance instance, SoundLayer layer, int? fixedChoice)
{
    private Voice? _voice;
    private float _level;
    private float _randomVolume;
    private float _randomPitch;
    private float _gapLeft;

    public double Time => _voice?.Time ?? 0;

    private SoundEvent Sound => instance.Event;

    private int Chosen => layer.Choose.Length > 0 ? layer.ChoiceAt(instance.GetParameter(layer.Choose)) : 0;

    private float WantedLevel =>
        fixedChoice is { } choice && choice != Chosen ? 0
        : layer.Parameter.Length > 0 ? Maths.InverseLerp(layer.From, layer.To, instance.GetParameter(layer.Parameter))
        : 1;

    /// <summary>All the choices of a loop run side by side, so that crossing over to another keeps the beat.</summary>
    public static IEnumerable<LayerPlayback> For(SoundInstance instance, SoundLayer layer) =>
        instance.Event.Loop && layer.Choices.Count > 0
            ? Enumerable.Range(0, layer.Choices.Count).Select(choice => new LayerPlayback(instance, layer, choice))
            : [new LayerPlayback(instance, layer, fixedChoice: null)];

    public Voice? Begin()
    {
        _level = WantedLevel;
        return NewVoice(Sound.FadeIn);
    }

    public void FadeOut(float seconds) => _voice?.FadeOut(seconds);

    /// <returns>Whether the layer has more to play.</returns>
    public bool Update(float deltaTime, Vector2 gain)
    {
        if (_voice is { IsFinished: true })
            _voice = null;

        var repeats = instance.State == PlaybackState.Playing && Sound.RepeatGap is not null;
        var next = repeats && _voice is null && (_gapLeft -= deltaTime) < 0 ? NewVoice(fadeIn: 0) : null;

        _level = Maths.MoveTowards(_level, WantedLevel, deltaTime / Math.Max(Sound.Glide, Voice.ShortestFade));
        if (_voice is null)
            return repeats;

        gain *= layer.Volume * _level * _randomVolume;
        (_voice.Left, _voice.Right) = (gain.X, gain.Y);
        _voice.Pitch = Sound.Pitch * instance.Pitch * _randomPitch;
        _voice.IsPaused = instance.IsHeld;
        if (next is not null)
            SoundSystem.Mixer.Start(next);

        return true;
    }

    private Voice? NewVoice(float fadeIn)
    {
        _randomVolume = 1 - Spread(0, Sound.VolumeSpread);
        _randomPitch = 1 + Spread(-Sound.PitchSpread, Sound.PitchSpread);
        _gapLeft = Sound.RepeatGap is { } gap ? Spread(gap.X, gap.Y) : 0;
        return _voice = layer.Pick(fixedChoice ?? Chosen) is { FrameCount: > 0 } clip ? new Voice(clip, Sound.Loop, fadeIn) : null;
    }

    private static float Spread(float min, float max) => min == max ? min : Rng.Range(min, max);
}
