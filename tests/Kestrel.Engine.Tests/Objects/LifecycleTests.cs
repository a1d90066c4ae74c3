/*
 * Checks when lifecycle callbacks run by letting Recorder components write each step as text into
 * the shared _steps list. Add connects a recorder to that list, RunFrames moves the engine on, and
 * AssertSteps compares the list with the expected steps and then empties it. An assertion
 * therefore covers just the steps since the previous one or since an explicit Clear.
 */
namespace Kestrel.Engine.Tests.Objects;

public class LifecycleTests : EngineTest
{
    private readonly List<string> _steps = [];

    [Fact]
    public void Wake_and_enable_run_inside_the_call_and_start_before_the_first_update()
    {
        Add<Recorder>(new SceneObject("a"));
        AssertSteps("a wake", "a enable");

        RunFrames();
        AssertSteps("a start", "a update", "a late");
    }

    [Fact]
    public void Execution_order_outranks_the_hierarchy()
    {
        // A dormant root lets both recorders be attached before either wakes; adopting it into the
        // scene then wakes the two together, so their order can be compared.
        var root = SceneObject.CreateDormant("root");
        Add<Recorder>(root);
        Add<EarlyRecorder>(Child(root, "early"));

        World.ActiveScene.Adopt(root);
        AssertSteps("early wake", "early enable", "root wake", "root enable");

        RunFrames();
        AssertSteps("early start", "root start", "early update", "root update", "early late", "root late");
    }

    [Fact]
    public void What_was_never_active_gets_no_steps()
    {
        var sleeper = new SceneObject("a");
        // Switched off before the component is added, so OnWake never runs and destruction owes no
        // disable or destroy step either.
        sleeper.SetActive(false);
        var recorder = Add<Recorder>(sleeper);
        var token = recorder.DestroyToken;

        EngineObject.DestroyImmediate(sleeper);

        AssertSteps();
        Assert.False(recorder.IsAlive());
        Assert.True(token.IsCancellationRequested);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_happens_once()
    {
        var root = new SceneObject("root");
        var recorder = Add<Recorder>(Child(root, "a"));
        RunFrames();
        _steps.Clear();

        EngineObject.Destroy(recorder.SceneObject);
        EngineObject.Destroy(recorder.SceneObject);
        // Neither the repeated request nor the null may add a second destroy step or throw.
        EngineObject.Destroy(null);
        Assert.Same(recorder, World.Find<Recorder>());

        RunFrames();
        AssertSteps("a update", "a late", "a disable", "a destroy");
        Assert.False(((IDisposable)recorder).IsAlive());
        Assert.Equal(0, root.Transform.ChildCount);
    }

    [Fact]
    public void A_step_may_disable_others_or_throw_without_harming_the_rest()
    {
        var (first, second, _) = (Add<Recorder>(new("a")), Add<Recorder>(new("b")), Add<Recorder>(new("c")));
        RunFrames();
        _steps.Clear();
        // Switching b off in the middle of a's update costs b its update and late update in this
        // same frame, while a, although it throws, still gets its late update.
        first.DuringUpdate = () =>
        {
            second.SceneObject.SetActive(false);
            throw new InvalidOperationException("boom");
        };

        RunFrames();

        AssertSteps("a update", "b disable", "c update", "a late", "c late");
        ExpectError("boom");
    }

    [Fact]
    public void A_second_boot_starts_clean_and_repeats_with_its_seed()
    {
        (int Id, float Chance) Run()
        {
            // The second Run boots over what the first left behind: a kept object, a time scale of
            // 0 and three counted frames. The asserts below fail if one of these leaks through,
            // and equal results show that ids and random numbers restart too.
            Kernel.Boot(new HeadlessHost(DataFolder, seed: 7), GetType().Assembly);
            Assert.Null(World.FindByName("Survivor"));
            Assert.Equal((1f, 0), (Clock.TimeScale, Clock.FrameCount));

            var survivor = new SceneObject("Survivor");
            World.KeepAcrossLoads(survivor);
            Clock.TimeScale = 0;
            RunFrames(3);
            return (survivor.InstanceId, Rng.Value);
        }

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void Quitting_can_be_vetoed_and_is_told_before_teardown()
    {
        Add<Recorder>(new SceneObject("a"));
        _steps.Clear();
        var isAllowed = false;
        App.WantsToQuit += () => isAllowed;
        App.Quitting += () => _steps.Add("quitting");

        App.Quit(3);
        // The handler returned false, so the quit is dropped and "quitting" is not recorded; the
        // same call goes through once isAllowed flips.
        Assert.False(App.IsQuitting);

        isAllowed = true;
        App.Quit(3);
        Kernel.Shutdown();
        AssertSteps("quitting", "a disable", "a destroy");
        Assert.Equal(3, App.ExitCode);
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        // Created dormant so that it comes to life through its parent: at once below a live one,
        // or on adoption below a dormant one.
        var child = SceneObject.CreateDormant(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    /// <summary>
    /// Record is set in the callback because OnWake already runs inside AddComponent and would
    /// otherwise call a null delegate.
    /// </summary>
    private T Add<T>(SceneObject owner) where T : Recorder => owner.AddComponent<T>(recorder => recorder.Record = _steps.Add);

    private void AssertSteps(params string[] expected)
    {
        Assert.Equal(expected, _steps);
        _steps.Clear();
    }

    private class Recorder : Behaviour, IDisposable
    {
        public Action<string> Record = null!;
        public Action? DuringUpdate;

        public void Dispose() => Destroy(this);

        protected override void OnWake() => Record($"{Name} wake");

        protected override void OnEnable() => Record($"{Name} enable");

        protected override void OnStart() => Record($"{Name} start");

        protected override void OnUpdate()
        {
            Record($"{Name} update");
            DuringUpdate?.Invoke();
        }

        protected override void OnLateUpdate() => Record($"{Name} late");

        protected override void OnDisable() => Record($"{Name} disable");

        /// <summary>
        /// The expected "destroy" text also proves that the object still counts as alive during its
        /// own OnDestroy.
        /// </summary>
        protected override void OnDestroy() => Record(this.IsAlive() ? $"{Name} destroy" : "dead too soon");
    }

    [ExecutionOrder(-10)]
    private sealed class EarlyRecorder : Recorder;
}
