/*
 * Exercises the character motor and its helpers for dust, head turning and footsteps without a
 * yard or a player model. Objects are spawned straight into the engine, given their settings, and
 * moved by setting the character's state by hand in place of input. Frames are then run and the
 * transform, emitter or sound source is read. Several cases feed in NaN or nearly zero distances,
 * where a comparison or a direction has no useful answer.
 */
using Kestrel.Engine.Audio;
using Strider;
using Char = Strider.Char;

namespace Quillmoor.Tests.Players;

/// <summary>A bare motor on an empty engine, for what needs no ground to walk on.</summary>
public sealed class MotorTests : EngineTest
{
    [Fact]
    public void A_character_turned_by_its_rotation_keeps_facing_that_way()
    {
        var character = Spawn<Char>();
        character.SetRotation(0);
        // The first heading gets a frame to settle. The 30 frames after the new rotation then give
        // the motor time to turn back to it, should it still hold on to it.
        RunFrames(1);

        character.TransformRotation = Quaternion.AngleAxis(90, Vector3.Up);
        RunFrames(30);

        Assert.Equal(90, character.Transform.EulerAngles.Y, 0.01f);
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(float.NaN, false)] // a speed that is no number moves him nowhere, rather than to no place at all
    public void A_character_moves_only_at_a_speed_above_0(float acceleration, bool moves)
    {
        var walker = Spawn<Char>(each => each.acceleration = acceleration);
        walker.SetMoveDirectionAsForward();
        // Direction and state are set by hand, since no input drives this character. He looks
        // along +Z, so progress shows in Z alone.
        walker.charState = CharState.Move;

        RunFrames(10);

        Assert.Equal(moves, walker.Transform.Position.Z > 0);
        // NaN > 0 is false, so the assertion before would also pass for a position that had become
        // NaN. This one rules that out.
        Assert.True(float.IsFinite(walker.Transform.Position.Z));
    }

    [Fact]
    public void A_change_of_pace_leaves_the_dust_to_the_switch_while_the_trail_is_switched_off()
    {
        AddContent("Data/World/Dust.assets.yaml", "ShowsDust: BooleanDataModel");
        var runner = SpawnTemplate("""
            Strider.Char: {}
            PlayerDustTrail: { dustTrail: "#Dust", showDustTrail: World/Dust/ShowsDust }
            children:
              Dust: { ParticleEmitter: { loop: true } }
            """);
        var (character, dust) = (runner.GetComponent<Char>()!, runner.GetComponentInChildren<Kestrel.Engine.Particles.ParticleEmitter>()!);

        // Going to a run and back is the change of pace. If that slowing down stopped the dust by
        // itself, the looping emitter would be silent at the end.
        character.isRunning = true;
        character.isRunning = false;
        character.charState = CharState.Move;

        Assert.True(dust.IsEmitting);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1e-17f, 0)] // too close to straight above to lie to any side
    [InlineData(0.5f, 1)]
    public void A_head_turns_only_for_a_target_that_lies_to_a_side(float aside, int turns)
    {
        var character = Spawn<Char>(each => each.ikHeadTurning = true);
        var target = new SceneObject("Kite").Transform;
        // The target hangs 2 up and is moved only along X, so at 0 or 1e-17 there is no usable
        // sideways direction to turn to.
        target.Position = new Vector3(aside, 2, 0);
        RunFrames(1);

        character.SetHeadTurnTarget(target, Vector3.Zero, isInstant: false);
        RunFrames(1);

        Assert.Equal(turns == 1, character.IsMovingHead());
    }

    [Fact]
    public void A_character_that_has_not_woken_warns_that_a_head_turning_track_cannot_move_it()
    {
        var asleep = new SceneObject("Asleep");
        // This has to come before the component is added, because a component added to an active
        // object would wake.
        asleep.SetActive(false);
        var character = asleep.AddComponent<Char>();

        character.SetTimelineHeadTurnOverride(new SceneObject("Kite").Transform, Vector3.Zero, 1);

        ExpectLog(LogLevel.Warning, "Character Asleep will not be able to respond to the head-turning Timeline track");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Footsteps_that_check_for_movement_need_a_walking_character(bool doMovementCheck, bool plays)
    {
        // The object has a sound source but no character, so a check for movement cannot be met,
        // and without the check the step sounds.
        var steps = Spawn<SoundSource>().SceneObject.AddComponent<Strider.FootstepSounds>(each =>
            (each.footstepSounds, each.doMovementCheck) = ([SoundClip.FromSamples(new float[4800])], doMovementCheck));

        steps.PlayFootstep();

        Assert.Equal(plays, steps.GetComponent<SoundSource>()!.IsPlaying);
    }

    /// <summary>
    /// At 0.5 the steps fall at 0.25 and 0.75 seconds, and the next, at 1.25, lies beyond the 60
    /// frames.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)] // a quarter of a second in, and then every half
    [InlineData(float.NaN, 0)] // a wait that is no number is never over
    public void Footsteps_on_their_own_timer_keep_to_it_while_the_character_walks(float walkSeparationTime, int expected)
    {
        var walker = Spawn<Char>();
        var source = walker.SceneObject.AddComponent<SoundSource>();
        walker.SceneObject.AddComponent<Strider.FootstepSounds>(each =>
        {
            (each.footstepSounds, each.walkSeparationTime) = ([SoundClip.FromSamples(new float[4800])], walkSeparationTime);
            each.footstepPlayMethod = Strider.FootstepSounds.FootstepPlayMethod.Automatically;
        });
        walker.SetMoveDirectionAsForward();
        walker.charState = CharState.Move;

        var (steps, wasPlaying) = (0, false);
        for (var frame = 0; frame < 60; frame++)
        {
            RunFrames(1);
            // Only the change from silent to playing counts, so a clip that sounds over several
            // frames is one step. The clip must end before the next step starts, or the two would
            // be counted as one.
            steps += source.IsPlaying && !wasPlaying ? 1 : 0;
            wasPlaying = source.IsPlaying;
        }

        Assert.Equal(expected, steps);
    }
}
