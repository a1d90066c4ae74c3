/*
 * Reduces the weighted clips of each Mix call to one override on the character. The first two
 * usable clips, in the order given, are kept as ClipInfo values; with none, the override is
 * released. The behaviours must hold an entry for each clip, as the lookup throws otherwise.
 */
using Kestrel.Engine.Animation;

namespace Strider;

/// <summary>Turns the head-turn clips that are playing, at most two, into one place to look at.</summary>
public sealed class HeadTurnMixer(Char character, Dictionary<HeadTurnShot, HeadTurnTimelineBehaviour> behaviours)
    : TimelineMixer<HeadTurnShot>
{
    private const float LeastWeight = 0.0001f;

    public override void Mix(ReadOnlySpan<WeightedClip<HeadTurnShot>> clips)
    {
        ClipInfo? first = null;
        ClipInfo? second = null;
        foreach (var clip in clips)
        {
            // Clips whose target is gone or whose weight is next to nothing must not take one of
            // the two places.
            if (behaviours[clip.Clip] is not { IsValid: true } shot || clip.Weight <= LeastWeight)
                continue;

            var info = new ClipInfo(shot.headTurnTarget, shot.headTurnOffset, clip.Weight, clip.LocalTime, clip.Duration);
            if (first is null)
                first = info;
            else
                second ??= info;
        }

        // Only the offsets are mixed; target and weight come from the second clip. Heights of 0.4
        // at weight 0.25 and 0.8 at 0.75 give 0.1 + 0.6 = 0.7.
        if (first is { } from && second is { } to)
            character.SetTimelineHeadTurnOverride(to.headTurnTarget, from.headTurnOffset * from.weight + to.headTurnOffset * to.weight, to.weight);
        else if (first is { } only)
            character.SetTimelineHeadTurnOverride(only.headTurnTarget, only.headTurnOffset, only.weight);
        else
            character.ReleaseTimelineHeadTurnOverride();
    }

    public override void OnStop() => character.ReleaseTimelineHeadTurnOverride();

    private readonly record struct ClipInfo(Transform? headTurnTarget, Vector3 headTurnOffset, float weight, float localTime, float duration);
}
