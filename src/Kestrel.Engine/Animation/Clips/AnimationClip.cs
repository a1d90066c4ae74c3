namespace Kestrel.Engine.Animation;

/// <summary>Curves that move the properties of an object and its descendants, and the events along the way.</summary>
public sealed class AnimationClip : DataAsset
{
    /// <summary>In seconds.</summary>
    public float Length { get; internal set; }

    public bool IsLooping { get; internal set; }

    internal ClipTrack[] Tracks { get; set; } = [];

    /// <summary>In order of time.</summary>
    internal ClipEvent[] Events { get; set; } = [];

    /// <summary>How far the clip carries the animated object along its own x, y and z. Absent if it stays in place.</summary>
    internal ClipCurve?[]? RootMotion { get; set; }

    /// <summary>The time within the clip after playing for <paramref name="progress"/> times its length.</summary>
    internal float TimeAt(float progress) => Length * (IsLooping ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1));

    /// <summary>The root motion gathered from the start up to the given progress, over all the loops before it.</summary>
    internal Vector3 TravelAt(float progress)
    {
        var travel = Vector3.Zero;
        var loops = IsLooping ? MathF.Floor(progress) : 0;
        for (var axis = 0; axis < RootMotion?.Length; axis++)
        {
            if (RootMotion[axis] is { } curve)
                travel[axis] = curve.Evaluate(TimeAt(progress)) + loops * (curve.Evaluate(Length) - curve.Evaluate(0));
        }

        return travel;
    }

    /// <summary>Lists every event after progress <paramref name="from"/> and up to <paramref name="to"/>, loop by loop.</summary>
    internal void CollectEvents(float from, float to, List<ClipEvent> passed)
    {
        if (Events.Length == 0)
            return;

        var firstLoop = IsLooping ? Math.Max(0, (int)from) : 0;
        var lastLoop = IsLooping ? (int)to : 0;
        for (var loop = firstLoop; loop <= lastLoop; loop++)
        {
            foreach (var clipEvent in Events)
            {
                var at = loop + (Length > 0 ? clipEvent.Time / Length : 0);
                if (at > from && at <= to)
                    passed.Add(clipEvent);
            }
        }
    }
}

/// <summary>A moment of a clip that calls a method, by name, on the components of the animated object.</summary>
internal sealed record ClipEvent(float Time, string Method, object? Argument);

/// <summary>The curves for one property of one object: one curve for each axis, or none for an axis left alone.</summary>
/// <param name="Path">The object, as <see cref="AnimatedObjects.Find"/> reads it.</param>
/// <param name="IsOptional">Whether the clip may be played on something that lacks the object.</param>
internal sealed record ClipTrack(string Path, bool IsOptional, AnimatedProperty Property, TrackMode Mode, ClipCurve?[] Axes);

/// <summary>How the values of a track relate to the value that the property has at rest.</summary>
internal enum TrackMode
{
    Replace,
    Add,
    Multiply,
}
