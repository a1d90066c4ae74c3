namespace Kestrel.Engine.Audio;

/// <summary>Keeps the voices of one layer of an instance in step with its parameters.</summary>
internal sealed class LayerPlayback(SoundInstance instance, SoundLayer layer)
{
    // The last is the one being heard; any before it are fading out.
    private readonly List<Voice> _voices = [];

    private int _choice;
    private float _level;
    private float _randomVolume;
    private float _randomPitch;
    private float _gapLeft;

    public double Time => _voices.Count > 0 ? _voices[^1].Time : 0;

    private SoundEvent Sound => instance.Event;

    private int WantedChoice => layer.Choose.Length > 0 ? layer.ChoiceAt(instance.GetParameter(layer.Choose)) : 0;

    private float WantedLevel =>
        layer.Parameter.Length > 0 ? Maths.InverseLerp(layer.From, layer.To, instance.GetParameter(layer.Parameter)) : 1;

    public Voice? Begin()
    {
        _level = WantedLevel;
        return AddVoice(Sound.FadeIn, startTime: 0);
    }

    public void FadeOut(float seconds)
    {
        foreach (var voice in _voices)
        {
            voice.IsPaused = instance.IsHeld;
            voice.FadeOut(seconds);
        }
    }

    /// <returns>Whether the layer has more to play.</returns>
    public bool Update(float deltaTime, Vector2 gain)
    {
        _voices.RemoveAll(voice => voice.IsFinished);
        var isPlaying = instance.State == PlaybackState.Playing;
        var next = isPlaying ? NextVoice(deltaTime) : null;

        _level = Maths.MoveTowards(_level, WantedLevel, deltaTime / Math.Max(Sound.Glide, Voice.ShortestFade));
        gain *= layer.Volume * _level * _randomVolume;
        foreach (var voice in _voices)
        {
            (voice.Left, voice.Right) = (gain.X, gain.Y);
            voice.Pitch = Sound.Pitch * instance.Pitch * _randomPitch;
            voice.IsPaused = instance.IsHeld;
        }

        if (next is not null)
            SoundSystem.Mixer.Start(next);

        return _voices.Count > 0 || (isPlaying && Sound.RepeatGap is not null);
    }

    private Voice? NextVoice(float deltaTime)
    {
        if (Sound.Loop && WantedChoice != _choice)
        {
            var time = Time;
            FadeOut(Sound.Glide);
            return AddVoice(Sound.Glide, time);
        }

        if (Sound.RepeatGap is null || _voices.Count > 0)
            return null;

        _gapLeft -= deltaTime;
        return _gapLeft < 0 ? AddVoice(0, startTime: 0) : null;
    }

    private Voice? AddVoice(float fadeIn, double startTime)
    {
        _choice = WantedChoice;
        _randomVolume = 1 - Spread(0, Sound.VolumeSpread);
        _randomPitch = 1 + Spread(-Sound.PitchSpread, Sound.PitchSpread);
        _gapLeft = Sound.RepeatGap is { } gap ? Spread(gap.X, gap.Y) : 0;
        if (layer.Pick(_choice) is not { FrameCount: > 0 } clip)
            return null;

        _voices.Add(new Voice(clip, Sound.Loop, fadeIn, (long)(startTime * clip.SampleRate)));
        return _voices[^1];
    }

    private static float Spread(float min, float max) => min == max ? min : Rng.Range(min, max);
}
