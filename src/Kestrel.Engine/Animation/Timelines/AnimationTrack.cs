namespace Kestrel.Engine.Animation;

/// <summary>Plays clips on its target: over the target's animator if it has one running, and otherwise directly.</summary>
public sealed class AnimationTrack : TimelineTrack<AnimationShot>
{
    protected override TimelineMixer<AnimationShot>? CreateMixer(TimelineDirector director) =>
        director.Find<Transform>(Target) is { } target ? new Mixer(target) : null;

    private sealed class Mixer(Transform target) : TimelineMixer<AnimationShot>
    {
        private readonly Animator? _animator = target.GetComponent<Animator>();
        private readonly Pose _pose = new(target);
        private readonly ClipEventQueue _events = new();
        private readonly Dictionary<AnimationShot, float> _reached = [];

        public override void Mix(ReadOnlySpan<WeightedClip<AnimationShot>> clips)
        {
            if (!target.IsAlive())
                return;

            foreach (var (shot, weight, localTime, _) in clips)
            {
                var clip = shot.Clip;
                var progress = clip.Length > 0 ? localTime * shot.Speed / clip.Length : 1;
                if (_animator is { IsActiveAndEnabled: true })
                    _animator.Overlay(this, clip, clip.TimeAt(progress), weight);
                else
                    _pose.Add(clip, clip.TimeAt(progress), weight);

                _events.Collect(clip, _reached.TryGetValue(shot, out var before) && before <= progress ? before : -1, progress);
                _reached[shot] = progress;
            }

            _pose.CloseLayer();
            _pose.Apply();
            _events.Send(target.SceneObject);
        }
    }
}

/// <summary>An animation clip placed on a timeline. It loops or holds its last frame for as long as the shot lasts.</summary>
public sealed class AnimationShot : TimelineClip
{
    [Stored] private AnimationClip _clip = null!;
    [Stored] private float _speed = 1;

    public AnimationClip Clip => _clip;

    public float Speed => _speed;
}
