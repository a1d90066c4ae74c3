namespace Kestrel.Engine.Animation;

/// <summary>Keeps its target active during its clips and inactive between them. Stopping leaves the target as it is.</summary>
public sealed class ActivationTrack : TimelineTrack<TimelineClip>
{
    protected override TimelineMixer<TimelineClip>? CreateMixer(TimelineDirector director) =>
        director.Find<Transform>(Target) is { } target ? new Mixer(target.SceneObject) : null;

    private sealed class Mixer(SceneObject target) : TimelineMixer<TimelineClip>
    {
        public override void Mix(ReadOnlySpan<WeightedClip<TimelineClip>> clips)
        {
            if (target.IsAlive())
                target.SetActive(!clips.IsEmpty);
        }
    }
}
