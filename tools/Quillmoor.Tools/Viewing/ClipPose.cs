using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;

namespace Quillmoor.Tools;

/// <summary>One moment of a clip, held still for a picture.</summary>
internal sealed record ClipPose(AnimationClip Clip, float Time)
{
    /// <summary>Reads "Wave@0.5" as that second of the clip, and "Wave" as so many moments spread through it.</summary>
    public static IEnumerable<ClipPose> Parse(string text, int count)
    {
        var words = text.Split('@');
        var clip = Assets.Load<AnimationClip>(words[0]);
        return words is [_, var time]
            ? [new ClipPose(clip, float.Parse(time))]
            : Enumerable.Range(0, count).Select(i => new ClipPose(clip, clip.Length * (i + 0.5f) / count));
    }

    /// <summary>Poses whatever in the exhibit has an animator, in that animator's place.</summary>
    public void Strike(Exhibit exhibit)
    {
        foreach (var animator in exhibit.Find<Animator>().ToList())
        {
            animator.StateMachine = null;
            animator.Advance(0);
            var player = animator.SceneObject.GetOrAddComponent<ClipPlayer>();
            var playback = player.AddClip(Clip, Clip.Name);
            (playback.Time, playback.Speed) = (Time, 0);
            player.Play(Clip.Name);
            player.Sample();
        }
    }
}
