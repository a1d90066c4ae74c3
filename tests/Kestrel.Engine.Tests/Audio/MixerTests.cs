/*
 * Runs the sound system with its output captured and checks the samples themselves. Most tests
 * build clips whose samples give away their gain or their place, start them through Play, run some
 * time and read the last stereo pair from Output. Others compare whole stretches of output, or
 * look at the state of instances, sources and the content check.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;

namespace Kestrel.Engine.Tests.Audio;

/// <summary>Listens to what the mixer puts out.</summary>
public sealed class MixerTests : EngineTest
{
    private const int Rate = VoiceMixer.SampleRate;
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Capturing has to be on before a sound is mixed, as Output, Left, Right and LargestStep read
    /// this list and cannot work while it is null.
    /// </summary>
    public MixerTests() => SoundSystem.Capture = [];

    private static List<float> Output => SoundSystem.Capture!;

    /// <summary>
    /// Samples are interleaved, left before right, so the last pair of the list is the latest
    /// moment heard.
    /// </summary>
    private static float Left => Output[^2];

    private static float Right => Output[^1];

    /// <summary>
    /// Compares samples two apart, which belong to the same channel. A click would show up as a
    /// large difference.
    /// </summary>
    private static float LargestStep => Output.Zip(Output.Skip(2), (a, b) => Math.Abs(a - b)).Max();

    [Fact]
    public void Bus_volumes_and_mixer_levels_multiply_and_change_without_a_click()
    {
        var mixer = LoadAsset<SoundMixer>("SoundMixer: { parameters: { Level: Music } }");
        Play(Level(0.8f), sound => sound.Bus = "Music/Band");
        RunFrames();

        SoundSystem.GetBus("bus:/Master Bus").Volume = 0.5f;
        SoundSystem.GetBus("bus:/Master Bus/Music/Band").Volume = 0.5f;
        SoundSystem.GetBus("Effects").Volume = 0;
        // -6.02 decibels is a factor of about 0.5, so with the two halved buses 0.8 * 0.5 * 0.5 *
        // 0.5 = 0.1. The Effects bus is not on the sound's path and must not count.
        mixer.SetFloat("Level", -6.02f);
        RunFrames();

        Assert.Equal(0.1f, Left, Tolerance);
        Assert.InRange(LargestStep, 0, Tolerance);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_is_silent_and_keeps_the_place(bool byBus)
    {
        var instance = Play(Ramp());
        RunSeconds(0.5);

        Pause(true);
        RunSeconds(0.3);
        Assert.Equal(0, Left);
        Pause(false);
        RunSeconds(0.1);

        // The ramp stood at 0.5 when paused and has played another 0.1 since. Had it run on during
        // the pause, it would be at 0.9.
        Assert.Equal(0.6f, Left, 2 * Tolerance);

        // The two assignments are the arms of a conditional, so just the chosen one is carried
        // out.
        void Pause(bool paused) => _ = byBus ? SoundSystem.GetBus("").IsPaused = paused : instance.IsPaused = paused;
    }

    [Fact]
    public void Fades_take_their_time_and_a_stopped_instance_stays_valid_until_released()
    {
        var instance = Play(Level(0.8f), sound => (sound.FadeIn, sound.FadeOut) = (1, 2));
        RunSeconds(0.5);
        Assert.Equal(0.4f, Left, Tolerance);
        RunSeconds(0.5);

        instance.Stop();
        RunSeconds(1.5);
        // Three quarters of the two-second fade are over, which leaves 0.8 * 0.25 = 0.2. The next
        // 0.6 seconds take it past its end, where the voice is gone but the instance is still
        // valid.
        Assert.Equal(0.2f, Left, Tolerance);
        RunSeconds(0.6);

        Assert.Equal((0, PlaybackState.Stopped, true, 0), (Left, instance.State, instance.IsValid, SoundSystem.Mixer.VoiceCount));
        instance.Release();
        Assert.False(instance.IsValid);
    }

    [Fact]
    public void An_instance_stopped_while_paused_stays_silent_when_unpaused()
    {
        var instance = Play(Level(0.8f), sound => sound.FadeOut = 2);
        RunFrames();
        instance.IsPaused = true;
        RunFrames();
        // Drops what was heard before and while pausing, so that every sample left must be silent.
        // A fade of 2 seconds would be audible here if unpausing let it go on.
        Output.Clear();

        instance.Stop();
        instance.IsPaused = false;
        RunFrames(5);

        Assert.All(Output, sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData("Sounds/Music/BandTuba.ogg", true)]
    [InlineData("Sounds/Loops/Mower.ogg", false)]
    public void A_loop_repeats_sample_for_sample(string file, bool isStreamed)
    {
        AddContent("Clip.ogg", File.ReadAllBytes(Path.Combine(GameContentFolder, file)));
        var clip = Assets.Load<SoundClip>("Clip");
        // The period counts single samples, not frames, to match the interleaved output.
        var period = (int)clip.FrameCount * VoiceMixer.Channels;
        Play(clip, sound => sound.Volume = 0.5f);

        RunSeconds(2 * clip.Length + 0.2);

        Assert.Equal(isStreamed, clip.IsStreamed);
        // Without this, a silent output would pass the comparison below.
        Assert.Contains(Output, sample => sample > 0.01f);
        // The range goes Rate / 10 samples beyond one period, so the start of the third round is
        // compared with the second as well as the second with the first.
        Assert.Equal(0, Enumerable.Range(0, period + Rate / 10).Max(i => Math.Abs(Output[i] - Output[i + period])), 1e-6);
    }

    [Fact]
    public void A_streamed_clip_can_be_taken_up_in_the_middle()
    {
        AddContent("Clip.ogg", File.ReadAllBytes(Path.Combine(GameContentFolder, "Sounds/Music/BandTuba.ogg")));
        var clip = Assets.Load<SoundClip>("Clip");
        var heardThroughout = Play(clip);
        RunSeconds(5.1);
        var expected = Output[^1000..];
        heardThroughout.Stop();

        // Five seconds pass with nothing capturing, and the last tenth is then compared with the
        // same stretch of the play that was captured throughout. Both plays must have kept the
        // same place in the stream.
        SoundSystem.Capture = null;
        Play(clip);
        RunSeconds(5);
        SoundSystem.Capture = [];
        RunSeconds(0.1);

        Assert.Equal(expected, Output[^1000..], (a, b) => Math.Abs(a - b) < 1e-4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_released_one_shot_plays_out_at_its_pitch_whether_or_not_anyone_listens(bool isCaptured)
    {
        SoundSystem.Capture = isCaptured ? [] : null;
        var instance = Play(Ramp(), sound => (sound.Loop, sound.Pitch) = (false, 2));
        instance.Release();

        // At pitch 2 the one-second ramp lasts 0.5 seconds. It is therefore still valid at 0.45
        // and gone at 0.55, though it was released before it had played at all.
        RunSeconds(0.45);
        Assert.True(instance.IsValid);
        RunSeconds(0.1);
        Assert.False(instance.IsValid);
    }

    [Fact]
    public void Layers_follow_a_global_parameter_and_a_loop_crosses_over_to_a_labelled_choice()
    {
        var instance = Play(Level(0.1f), sound => sound.Layers.AddRange(
            new SoundLayer { Clips = [Level(0.2f)], Parameter = "Players", From = 1, To = 2 },
            new SoundLayer { Choose = "Mood", Choices = { ["Calm"] = [Level(0)], ["Busy"] = [Level(0.4f)] } }));
        RunSeconds(1);
        Assert.Equal(0.1f, Left, Tolerance);

        SoundSystem.SetGlobalParameter("Players", 4);
        Assert.True(instance.SetParameter("Mood", "Busy"));
        RunSeconds(0.6);

        // Players at 4 is past the layer's upper bound of 2 and gives it in full, and Busy
        // replaces the silent Calm: 0.1 + 0.2 + 0.4 = 0.7.
        Assert.Equal(0.7f, Left, Tolerance);
        Assert.InRange(LargestStep, 0, Tolerance);
    }

    [Fact]
    public void A_repeating_sound_takes_its_variations_in_turn_until_stopped()
    {
        var instance = Play(Level(0.2f), sound =>
        {
            (sound.Loop, sound.RepeatGap) = (false, new Vector2(0.05f));
            sound.Layers[0].Clips.Add(Level(0.4f));
        });

        RunSeconds(0.65);
        instance.Stop();
        RunSeconds(0.5);

        // Keeps the left samples that follow silence, that is, the start of each repeat. A clip of
        // 0.1 and a gap of 0.05 start a repeat every 0.15 seconds, at 0, 0.15, 0.3, 0.45 and 0.6.
        // Repeats after Stop would push the count over 5.
        var heard = Output.Where((sample, i) => sample > 0 && (i < 2 || Output[i - 2] == 0) && i % 2 == 0).ToList();
        Assert.InRange(heard.Count, 4, 5);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(false, 50, 0.8f, 0.8f)]
    [InlineData(true, 0, 0.8f, 0.8f)]
    [InlineData(true, 6, 0.06f, 0.2f)]
    [InlineData(true, 50, 0, 0)]
    public void Only_positional_sounds_fade_with_distance(bool positional, float x, float left, float right)
    {
        // Distance is measured from Player and not from the listener 30 above it, or the sound at
        // x = 0 would be out of its range of 10.
        var listener = Spawn<SoundListener>(ears => ears.AttenuationObject = new SceneObject("Player"));
        listener.Transform.Position = new Vector3(0, 30, 0);
        var sound = SoundEvent.Of(Level(0.8f), made => (made.Loop, made.Range) = (true, positional ? new Vector2(2, 10) : null));
        var emitter = Spawn<SoundEmitter>(made => made.Event = sound);

        emitter.Play();
        // A second Play must not add a second voice: the level expected below is still 0.8.
        emitter.Play();
        emitter.Transform.Position = new Vector3(x, 0, 0);
        RunFrames(2);

        Assert.Equal(left, Left, Tolerance);
        Assert.Equal(right, Right, Tolerance);
        emitter.SceneObject.SetActive(false);
        Assert.Empty(SoundSystem.Sounding);
    }

    [Fact]
    public void Loud_sounds_together_never_clip()
    {
        var source = Spawn<SoundSource>();
        for (var i = 0; i < 5; i++)
            source.PlayOneShot(Ramp());

        RunSeconds(0.9);

        Assert.True(source.IsPlaying);
        // At 0.9 seconds five ramps add up to about 4.5, yet the output has to stay within 1 and
        // still be loud.
        Assert.InRange(Output.Max(), 0.9f, 1);
    }

    [Theory]
    [InlineData("{ volume: 0.5 }", "needs 'clips' or 'choices'")]
    [InlineData("{ choices: { Grass: Step } }", "write both")]
    [InlineData("{ clips: Step, bus: Musik }", "No mixer lists the bus 'Musik'")]
    [InlineData("{ clips: Broken }", "cut short")]
    public void The_check_names_an_authors_mistake(string yaml, string message)
    {
        var ogg = File.ReadAllBytes(Path.Combine(GameContentFolder, "Sounds/Steps/Grass1.ogg"));
        // The file takes the name that the YAML refers to, and the broken one loses its last 9
        // bytes.
        AddContent(yaml.Contains("Broken") ? "Broken.ogg" : "Step.ogg", yaml.Contains("Broken") ? ogg[..^9] : ogg);
        AddContent("Test.sound.yaml", yaml);

        ContentCheck.RunAll();

        ExpectError(message);
    }

    /// <summary>A tenth of a second at one level, so that the output shows the gain.</summary>
    private static SoundClip Level(float level) => SoundClip.FromSamples([.. Enumerable.Repeat(level, Rate / 10)]);

    /// <summary>A second in which each sample is its own time, so that the output shows the place.</summary>
    private static SoundClip Ramp() => SoundClip.FromSamples([.. Enumerable.Range(0, Rate).Select(i => (float)i / Rate)]);

    /// <summary>
    /// Loops by default, which turns the short Level clips into a steady tone. The fill action runs
    /// afterwards and before the instance is made, so it can override Loop and set the rest.
    /// </summary>
    private static SoundInstance Play(SoundClip clip, Action<SoundEvent>? fill = null)
    {
        var sound = SoundEvent.Of(clip, made => made.Loop = true);
        fill?.Invoke(sound);
        var instance = SoundSystem.CreateInstance(sound)!;
        instance.Start();
        return instance;
    }
}
