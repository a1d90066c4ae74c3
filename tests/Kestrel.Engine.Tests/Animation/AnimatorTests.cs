/*
 * Plays small state machines written as YAML and checks their effect on the scene, from event
 * order, fades and blends to root motion, IK and load errors. A test hands its YAML to Animate,
 * sets parameters, then moves time on by frames or directly with Advance. Results are read from
 * Heard, which collects the notes of events and state behaviours, and from the pose of Head and
 * Puppet.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Physics;

namespace Kestrel.Engine.Tests.Animation;

public sealed class AnimatorTests : AnimationTest
{
    /// <summary>
    /// Leaving Idle takes both the trigger and IsReady, which starts out true. Nod lifts the head
    /// by 2 above its rest height of 1 and goes back to Idle without a condition. Announcer is
    /// found by its class name.
    /// </summary>
    private const string Nodder = """
        parameters: { Nod: trigger, IsReady: bool true }
        states:
          Idle: { to: { Nod: { when: Nod and IsReady, fade: 0.5 } } }
          Nod:
            clip: { length: 1, tracks: { Head: { move.y: 2 } } }
            behaviours: [Announcer]
            to: Idle
        """;

    [Fact]
    public void Name_hashes_are_the_same_in_every_run() => Assert.Equal(unchecked((int)0xBF9CF968), Animator.Hash("foobar"));

    /// <summary>
    /// The events are written out of order to show that they fire by time. At speed 100 the two
    /// seconds cover 200 seconds of animation, yet Stay does not loop, so 4 and 5 must still come
    /// just once.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void Each_event_fires_once_and_in_order_at_any_speed(float speed)
    {
        Animate("""
            states:
              Show: { clip: { length: 0.5, events: { 0.5: { Note: 3 }, 0: { Note: 1 }, 0.2: { Note: 2 } } }, to: Stay }
              Stay: { clip: { length: 0.1, events: { 0.05: [{ Note: 4 }, { Note: 5 }] } } }
            """).Speed = speed;

        RunSeconds(2);

        Assert.Equal(["1", "2", "3", "4", "5"], Heard);
    }

    [Fact]
    public void A_loop_skipped_over_still_fires_its_events()
    {
        var animator = Animate("states: { Spin: { clip: { length: 1, loop: true, events: { 0: { Note: 0 }, 1: { Note: 1 } } } } }");

        // One step of 2.25 lengths passes a start at 0, 1 and 2 and an end at 1 and 2. At a seam
        // the end event comes before the start event of the next round.
        animator.Advance(2.25f);

        Assert.Equal(["0", "1", "0", "1", "0"], Heard);
        Assert.Equal(2.25f, animator.GetState().NormalizedTime);
    }

    [Fact]
    public void A_trigger_waits_until_it_is_used_and_the_pose_fades_in_and_returns_to_rest()
    {
        var animator = Animate(Nodder);
        animator.SetBool("IsReady", false);
        animator.SetTrigger("Nod");
        // The trigger stays set through this second while IsReady blocks it, so it is not set
        // again below.
        RunSeconds(1);
        Assert.Equal(Animator.Hash("Idle"), animator.GetState().NameHash);

        animator.SetBool("IsReady", true);
        RunFrames();
        RunSeconds(0.25);
        Assert.True(animator.IsInTransition());
        // A quarter second into the half-second fade the offset counts half: 1 + 2 * 0.5 = 2.
        Assert.Equal(2, Head.LocalPosition.Y, 0.01f);

        RunSeconds(2);
        Assert.Equal(1, Head.LocalPosition.Y);
        Assert.Equal(["enter", "exit"], Heard);
    }

    [Theory]
    [InlineData(true, "Base.Nod", 0.75f)]
    [InlineData(false, "Base.Idle", 0)]
    public void Deactivation_forgets_the_state_unless_asked_to_keep_it(bool keep, string state, float time)
    {
        var animator = Animate(Nodder);
        animator.KeepStateWhenInactive = keep;
        animator.CrossFade(Animator.Hash("Base.Nod"), 0, Animator.AnyLayer, 0.75f);
        // With the state kept, the expected 0.75 also shows that Play(0) neither changes the state
        // nor restarts it.
        animator.Play(0);

        Puppet.SceneObject.SetActive(false);
        Puppet.SceneObject.SetActive(true);

        Assert.Equal((Animator.Hash(state), time), (animator.GetState().PathHash, animator.GetState().NormalizedTime));
    }

    /// <summary>
    /// Beyond the outermost clip the value is held, so x = -3 gives 0 and x = 9 gives 10. Between
    /// two clips it is mixed: x = 1.5 gives (2 + 10) / 2 = 6. The additive layer puts 200 * 0.5 =
    /// 100 on top.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 0)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(1.5f, 0, 6)]
    [InlineData(9, 0, 10)]
    [InlineData(0, 1, -4)]
    [InlineData(0, 0.5f, -2)]
    public void A_blend_weighs_its_clips_by_the_parameters_under_an_additive_layer(float x, float z, float lean)
    {
        var animator = Animate("""
            parameters: { Velocity X: float, Velocity Z: float }
            layers:
              Body:
                states:
                  Lean:
                    blend: [Velocity X, Velocity Z]
                    clips:
                      - { at: [0, 0], clip: { length: 1 } }
                      - { at: [1, 0], clip: { length: 1, tracks: { Head: { move.x: 2 } } } }
                      - { at: [2, 0], clip: { length: 2, tracks: { Head: { move.x: 10 } } } }
                      - { at: [0, 1], clip: { length: 1, tracks: { Head: { move.x: -4 } } } }
              Extra: { additive: true, weight: 0.5, states: { Push: { clip: { length: 1, tracks: { Head: { move.x: 200 } } } } } }
            """);
        animator.SetFloat("Velocity X", x);
        animator.SetFloat("Velocity Z", z);

        RunFrames();

        Assert.Equal(100 + lean, Head.LocalPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Root_motion_covers_its_distance_exactly_in_spite_of_gravity(bool hasController)
    {
        var controller = Puppet.SceneObject.AddComponent<CapsuleController>();
        controller.Enabled = hasController;
        Puppet.EulerAngles = new Vector3(0, 90, 0);
        Animate("states: { Climb: { clip: { length: 1, rootMotion: { 0: 0, 1: [0, 2, 1] } } } }").ApplyRootMotion = true;
        RunFrames();

        // The frame already run counts towards the clip's second, so the loop starts at 1. Every
        // pass pushes the puppet down, and the height of 2 must be reached all the same. The
        // quarter turn about Y brings the clip's forward 1 out along world X.
        for (var frame = 1; frame < 1 / Host.FrameTime; frame++)
        {
            Puppet.Position += Vector3.Down * 0.1f;
            RunFrames();
        }

        Near.Equal(new Vector3(1, 2, 0), Puppet.Position, 0.01f);
    }

    [Fact]
    public void The_IK_pass_aims_the_head_places_the_hand_and_leaves_nothing_behind()
    {
        // Two bones of length 1 hang from a shoulder at rest at (1, 1, 0). The target is about
        // 1.41 away from it, within their reach of 2.
        var arm = Joint("ArmR", Head.Parent!, Vector3.Right);
        var hand = Joint("HandR", Joint("ForearmR", arm, Vector3.Down), Vector3.Down);
        var target = new Vector3(1, 2, 1);
        Animate("states: { Idle: }");
        var reacher = Puppet.SceneObject.AddComponent<Reacher>(reacher => reacher.Target = target);

        RunFrames(3);
        Near.Equal(new Vector3(1, 0, 1).Normalized, Head.Forward);
        Near.Equal(target, hand.Position);

        reacher.Enabled = false;
        RunFrames();
        Near.Equal(Vector3.Forward, Head.Forward);
        Near.Equal(new Vector3(1, -1, 0), hand.Position);
    }

    [Fact]
    public void A_running_animator_allocates_nothing()
    {
        var animator = Animate("""
            states: { Sway: { clip: { length: 1, loop: true, tracks: { Head: { turn: { wave: 5 } }, .: { Audience.Tint.a: { wave: 1 } } } } } }
            """);
        // Whatever is made once on first use gets allocated in these steps, before the count is
        // taken.
        animator.Advance(0.1f);
        animator.Advance(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.Advance(0.1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The loaded asset is not given to an animator, so the errors must come from reading alone.
    /// </summary>
    [Theory]
    [InlineData("states: { Idle: { to: Idel } }", "Unknown state 'Idel'")]
    [InlineData("states: { Idle: { to: { Idle: Jump } } }", "Unknown parameter 'Jump'")]
    [InlineData("states: { Idle: { clip: { length: 1, events: { 2: Note } } } }", "outside the clip")]
    [InlineData("states: { Idle: { clip: { length: 1, tracks: { .: { Audience.Tnit: 1 } } } } }", "Tint")]
    public void Mistakes_are_reported_when_the_file_is_read(string yaml, string message)
    {
        LoadAsset<StateMachine>(yaml, ".animator.yaml");

        ExpectError(message);
    }

    private sealed class Announcer : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, StateProgress state, int layer) => Say(animator, "enter");

        public override void OnStateExit(Animator animator, StateProgress state, int layer) => Say(animator, "exit");

        private static void Say(Animator animator, string text) => animator.GetComponent<Audience>()!.Heard.Add(text);
    }

    /// <summary>
    /// Sets its goals anew at each IK call, so once it is disabled the head and hand can fall back
    /// to their rest pose.
    /// </summary>
    private sealed class Reacher : Behaviour, IAnimatorIK
    {
        public Vector3 Target { get; set; }

        public void OnAnimatorIK()
        {
            var animator = GetComponent<Animator>()!;
            animator.SetLookAtPosition(Target);
            animator.SetLookAtWeight(1);
            animator.SetIKPosition(IKGoal.RightHand, Target);
            animator.SetIKPositionWeight(IKGoal.RightHand, 1);
        }
    }
}
