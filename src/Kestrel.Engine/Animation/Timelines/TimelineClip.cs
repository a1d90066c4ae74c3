namespace Kestrel.Engine.Animation;

/// <summary>A stretch of a track. All times are in seconds.</summary>
public class TimelineClip
{
    [Stored] private float _start;
    [Stored] private float _duration;
    [Stored] private float _fadeIn;
    [Stored] private float _fadeOut;

    public float Start => _start;

    /// <summary>At 0 the clip lasts until the next one has faded in, or else to the end of the timeline.</summary>
    public float Duration => _duration;

    public float FadeIn => _fadeIn;

    public float FadeOut => _fadeOut;
}

/// <summary>A clip that is playing now, with its weight from 0 to 1 and the time since its start.</summary>
public readonly record struct WeightedClip<TClip>(TClip Clip, float Weight, float LocalTime, float Duration);

/// <summary>Acts out one track for one director.</summary>
public abstract class TimelineMixer<TClip>
{
    /// <summary>Called every frame with the clips that are playing, earliest first. There may be none.</summary>
    public abstract void Mix(ReadOnlySpan<WeightedClip<TClip>> clips);

    public virtual void OnStop()
    {
    }
}
