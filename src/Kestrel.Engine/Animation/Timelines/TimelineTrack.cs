using Kestrel.Engine.Tweening;

namespace Kestrel.Engine.Animation;

/// <summary>One lane of a timeline. New kinds derive from <see cref="TimelineTrack{TClip}"/>.</summary>
public abstract class TimelineTrack
{
    [Stored] private string _target = AnimatedObjects.Self;

    private protected TimelineTrack()
    {
    }

    /// <summary>The name of the object it acts on, for <see cref="TimelineDirector.Find{T}"/>.</summary>
    public string Target => _target;

    internal abstract ITrackPlayback? Start(TimelineDirector director, float length);
}

/// <summary>A lane of clips of one kind. Where two overlap, the first fades into the second.</summary>
public abstract class TimelineTrack<TClip> : TimelineTrack where TClip : TimelineClip
{
    [Stored] private List<TClip> _clips = [];

    public IReadOnlyList<TClip> Clips => _clips;

    /// <summary>Makes what plays this track for one director. Null, if its objects are missing, leaves the track out.</summary>
    protected abstract TimelineMixer<TClip>? CreateMixer(TimelineDirector director);

    internal sealed override ITrackPlayback? Start(TimelineDirector director, float length) =>
        CreateMixer(director) is { } mixer ? new Playback([.. _clips.OrderBy(clip => clip.Start)], mixer, length) : null;

    private sealed class Playback(TClip[] clips, TimelineMixer<TClip> mixer, float length) : ITrackPlayback
    {
        private readonly WeightedClip<TClip>[] _playing = new WeightedClip<TClip>[clips.Length];

        public void Show(float time)
        {
            var count = 0;
            for (var i = 0; i < clips.Length; i++)
            {
                var (clip, end) = (clips[i], End(i));

                // A clip that lasts to the very end is still showing there, so that the last frame can be held.
                if (time < clip.Start || (time >= end && end < length))
                    continue;

                var fadeIn = MathF.Max(clip.FadeIn, i > 0 ? End(i - 1) - clip.Start : 0);
                var fadeOut = MathF.Max(clip.FadeOut, i + 1 < clips.Length ? end - clips[i + 1].Start : 0);
                var weight = Ramp(time - clip.Start, fadeIn) * Ramp(end - time, fadeOut);
                _playing[count++] = new WeightedClip<TClip>(clip, weight, time - clip.Start, end - clip.Start);
            }

            mixer.Mix(_playing.AsSpan(0, count));
        }

        public void Stop() => mixer.OnStop();

        private float End(int index) => clips[index].Duration > 0
            ? clips[index].Start + clips[index].Duration
            : index + 1 < clips.Length ? clips[index + 1].Start + clips[index + 1].FadeIn : length;

        private static float Ramp(float time, float fadeTime) =>
            fadeTime > 0 ? EaseKind.InOutSine.Evaluate(time / fadeTime) : 1;
    }
}

internal interface ITrackPlayback
{
    void Show(float time);

    void Stop();
}
