/*
 * Checks the game loop and what lives by its frames: update passes, quitting, the update pump,
 * services, clocks and cooldowns. Time moves on through RunFrames and RunSeconds or by calling
 * Update directly, and the tests then compare what callbacks recorded. The loop, the application
 * and the clocks are reached through static members, so a test that needs a new loop destroys the
 * hook before it calls Init. The nested types at the end serve as pump members and services that
 * count calls or fail.
 */
using Kestrel.Collections;
using Kestrel.Engine.Content;
using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Loop;

public class GameLoopTests : EngineTest
{
    [Fact]
    public void One_loop_outlives_scene_loads_and_a_duplicate_removes_only_itself()
    {
        var loop = GameLoop.Hook;
        AddContent("Yard.scene.yaml", "Shed:");

        SceneLoader.Load("Yard");
        var duplicate = Spawn<GameLoop>();
        RunFrames();

        Assert.Same(loop, Assert.Single(World.FindAll<GameLoop>()));
        Assert.Equal("Service.GameLoop", loop.Name);
        Assert.True(duplicate.SceneObject.IsAlive());
    }

    [Fact]
    public void The_passes_run_around_ordinary_components_also_on_a_replacement_loop()
    {
        // With the old loop gone, the component is spawned before Init makes the next one, so
        // creation order can't explain why the early pass comes first.
        EngineObject.DestroyImmediate(GameLoop.Hook);
        var passes = new List<string>();
        Spawn<UpdateEventHooks>().UpdateHook += () => passes.Add("component");
        GameLoop.Init();
        GameLoop.EarlyUpdate += () => passes.Add($"early {GameLoop.CurrentSequence}");
        GameLoop.TardyUpdate += () => passes.Add("tardy");
        GameLoop.OnLateUpdate += () => passes.Add($"normal {GameLoop.CurrentSequence}");

        RunFrames();

        Assert.Equal(["early Update", "component", "tardy", "normal LateUpdate"], passes);
        Assert.Equal(UpdateSequence.None, GameLoop.CurrentSequence);
    }

    [Fact]
    public void Quitting_gets_through_with_its_exit_code_even_after_a_veto()
    {
        // The first request compares 1 with 0 and is refused; the second compares 0 with 0 and
        // goes through.
        var vetoes = 1;
        App.WantsToQuit += () => vetoes-- == 0;

        GameLoop.QuitApplication(2);
        Assert.Equal((false, QuitState.None), (App.IsQuitting, GameLoop.QuitState));

        GameLoop.QuitApplication(3);
        Assert.Equal((true, 3, true), (App.IsQuitting, App.ExitCode, GameLoop.ApplicationClosing));
    }

    /// <summary>
    /// A member removed and added again (-+) still gets its tick, while a newcomer (+) ends as a
    /// member with 0 ticks because it joins only for later ones.
    /// </summary>
    [Theory]
    [InlineData(true, "-", 0, false)]
    [InlineData(true, "-+", 1, true)]
    [InlineData(false, "+", 0, true)]
    [InlineData(false, "+-", 0, false)]
    public void In_a_tick_the_last_request_wins(bool isMember, string requests, int expectedTicks, bool staysMember)
    {
        var (pump, ticks) = (new UpdatePump(), 0);
        var subject = new Updateable(() => ticks++);
        // Added ahead of the subject, so the requests are made before the subject's turn. Behind
        // it, the row with a lone removal would count one tick.
        pump.Add(new Updateable(() =>
        {
            foreach (var request in requests)
                (request == '+' ? (Action<IUpdateable>)pump.Add : pump.Remove)(subject);
        }));
        if (isMember)
            pump.Add(subject);

        pump.Update();

        Assert.Equal((expectedTicks, staysMember), (ticks, pump.Contains(subject)));
    }

    [Fact]
    public void A_tick_cut_short_keeps_its_requests_for_the_end_of_the_next_whole_tick()
    {
        var (pump, ticks, throws) = (new UpdatePump(), 0, true);
        var subject = new Updateable(() => ticks++);
        pump.Add(new Updateable(() =>
        {
            pump.Add(subject);
            if (throws)
                throw new InvalidOperationException("cut short");
        }));

        Assert.Throws<InvalidOperationException>(pump.Update);
        Assert.False(pump.Contains(subject));

        throws = false;
        pump.Update();

        // Zero ticks shows that the request left from the broken tick was not applied on entry to
        // the next one, where the subject would have had a turn.
        Assert.Equal((0, true), (ticks, pump.Contains(subject)));
    }

    [Fact]
    public void Unloading_a_service_signals_once_after_its_destruction_and_frees_the_key()
    {
        var service = Services.Create<Bell>();
        var heard = new List<string>();
        service.ComponentDestroyed += _ => heard.Add("destroyed");
        service.ServiceUnregistered += _ => heard.Add("unregistered");
        Assert.Throws<InvalidOperationException>(() => Services.Create<Bell>());

        World.RemoveScene(World.ActiveScene);

        Assert.Equal(["destroyed", "unregistered"], heard);
        // Spawn is evaluated first and is enough to register the new bell. Get returns it, so the
        // destroyed bell has given up the key that made the second Create throw.
        Assert.Same(Spawn<Bell>(), Services.Get<Bell>());
        Assert.IsType<MissingMethodException>(Assert.Throws<InvalidOperationException>(() => Services.Create<IService>()).InnerException);
        // The constructor's own exception is the direct inner one, without the
        // TargetInvocationException that reflection puts around it.
        Assert.IsType<FormatException>(Assert.Throws<InvalidOperationException>(() => Services.Create<Cracked>()).InnerException);
    }

    /// <summary>
    /// Both ways end in the Persistent scene, but GetOrCreate wakes the service in the ordinary
    /// scene first, so code that runs on waking can't rely on the final scene.
    /// </summary>
    [Theory]
    [InlineData(false, "Persistent")]
    [InlineData(true, "Untitled")]
    public void A_persistent_service_wakes_in_the_scene_it_is_made_for(bool getOrCreate, string sceneAtWake)
    {
        var service = getOrCreate ? Services.GetOrCreate<Bell>(persistent: true) : Services.Create<Bell>(persistent: true);

        Assert.Equal((sceneAtWake, "Persistent", "Service.Bell"), (service.SceneAtWake, service.SceneObject.Scene?.Name, service.Name));
    }

    [Fact]
    public void Traits_hear_of_enables_at_their_own_moments_even_before_there_is_a_loop()
    {
        EngineObject.DestroyImmediate(GameLoop.Hook);
        var bell = Spawn<Bell>();
        GameLoop.Init();
        Assert.Equal((0, 0), (bell.Rings, bell.LateRings));

        RunFrames();
        bell.Enabled = false;
        bell.Enabled = true;

        // The frames gave each count its first 1. Switching off and on raises Rings at once, but
        // the late call waits for a pass of the loop that hasn't come yet.
        Assert.Equal((2, 1), (bell.Rings, bell.LateRings));
    }

    [Fact]
    public void A_custom_clock_runs_on_its_own_factors_while_the_normal_one_is_paused()
    {
        var clock = BriskTime.Custom("menu", createIfNotExists: true)!;
        var changes = 0;
        clock.TimeScaleChanged += () => changes++;
        // The factors multiply, 0.5 * 4 = 2, so one second counts as two. Setting fast to 4 again
        // raises no event, which leaves two changes.
        clock.SetScale("slow", 0.5f);
        clock.SetScale("fast", 4);
        clock.SetScale("fast", 4);
        BriskTime.Normal.SetScale("slow", 0.25f);
        BriskTime.Normal.Paused = true;

        RunSeconds(1);
        // Lifted before the check, so that Clock.TimeScale shows the slow factor 0.25 and not the
        // pause.
        BriskTime.Normal.Paused = false;

        Assert.Equal((2, 0f, 0.25f), (changes, BriskTime.Normal.Total, Clock.TimeScale));
        Assert.Equal(2, clock.Total, 0.01);
        var named = new BriskTime(clock);
        clock.Destroy();
        Assert.Null(named.TimeSupplier);
    }

    [Fact]
    public void The_time_scale_helpers_clamp_to_their_own_minimums()
    {
        BriskTimeUtils.TimeScale = 0.05f;
        Assert.Equal(0.001, Clock.PhysicsDeltaTime, 1e-6);

        TimeUtils.TimeScale = 0.05f;

        Assert.Equal(0.1f, Clock.TimeScale);
        ExpectLog(LogLevel.Warning, "(TimeUtility) TimeScale was clamped to within the supported range (0.1 - 1).");
    }

    [Fact]
    public void Adding_again_does_not_extend_a_cooldown()
    {
        var pool = new CooldownPool<string>();
        pool.Add("horn", 2);
        RunSeconds(1.9);
        // The entry keeps its first end at 2 s: still held after 1.9 s, gone at 2.1 s. A restart
        // would have kept it until 6.9 s.
        pool.Add("horn", 5);
        pool.Update();
        Assert.Equal("horn", Assert.Single(pool).Object);

        RunSeconds(0.2);
        pool.Update();

        Assert.Empty(pool);
    }

    private sealed class Updateable(Action update) : IUpdateable
    {
        public void Update() => update();
    }

    /// <summary>
    /// Fails in its constructor, so the event and its signal serve only to satisfy IService.
    /// </summary>
    private sealed class Cracked : IService
    {
        public Cracked() => throw new FormatException("The bell is cracked.");

        public event BriskAction? ServiceUnregistered;

        public void SignalServiceUnregistered() => ServiceUnregistered?.Invoke(this);
    }

    private sealed class Bell : ServiceComponent<Bell>, IStartOrEnableReceiver, ILateStartOrEnableReceiver
    {
        public int Rings { get; private set; }

        public int LateRings { get; private set; }

        /// <summary>
        /// Copied on waking, because the service may be in another scene by the time a test looks.
        /// </summary>
        public string? SceneAtWake { get; private set; }

        protected override void OnValidAwake() => SceneAtWake = SceneObject.Scene?.Name;

        public void OnStartOrEnable() => Rings++;

        public void OnLateStartOrEnable() => LateRings++;
    }
}
