/*
 * Sets up a three-joint puppet with an Audience component on its root, and lets derived tests
 * attach an Animator built from YAML. What clips and timelines report ends up in Heard, the
 * audience's own list, so tests see entries as they arrive.
 */
using Kestrel.Engine.Animation;

namespace Kestrel.Engine.Tests.Animation;

/// <summary>A small puppet to animate, and an audience that notes what its clips and timelines say.</summary>
public abstract class AnimationTest : EngineTest
{
    protected AnimationTest()
    {
        Puppet = new SceneObject("Puppet").Transform;
        // Each joint sits one unit above its parent, so the head starts two units above the
        // puppet.
        Head = Joint("Head", Joint("Chest", Puppet, Vector3.Up), Vector3.Up);
        Heard = Puppet.SceneObject.AddComponent<Audience>().Heard;
    }

    protected Transform Puppet { get; }

    protected Transform Head { get; }

    protected List<string> Heard { get; }

    protected static Transform Joint(string name, Transform parent, Vector3 position)
    {
        var joint = new SceneObject(name).Transform;
        joint.SetParent(parent, keepWorldPose: false);
        joint.LocalPosition = position;
        return joint;
    }

    protected Animator Animate(string yaml)
    {
        var machine = LoadAsset<StateMachine>(yaml, ".animator.yaml");
        return Puppet.SceneObject.AddComponent<Animator>(animator => animator.StateMachine = machine);
    }

    public sealed class Audience : Behaviour, ITimelineListener
    {
        public List<string> Heard { get; } = [];

        public Color Tint { get; set; } = Color.White;

        /// <summary>
        /// Only markers add a time, while Note writes to Heard alone, so the two lists line up only
        /// until a number is noted.
        /// </summary>
        public List<double> HeardAt { get; } = [];

        public void OnNotify(TimelineDirector origin, TimelineMarker marker, TimelineNotifyContext context)
        {
            Heard.Add($"marker {marker.Time}");
            HeardAt.Add(context.DirectorTime);
        }

        private void Note(float number) => Heard.Add($"{number}");
    }
}
