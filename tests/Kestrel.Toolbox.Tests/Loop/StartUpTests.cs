/*
 * Checks start-up: actions ordered by their dependencies, scene loading, and data read from
 * resources. Most action tests go through the Process helper, which hands the actions to the
 * InitManager and starts it. Missing and circular dependencies come to light during that call, the
 * first as a quit request, the second as an exception. The nested types give actions that finish
 * by themselves or stay running until told.
 */
using Kestrel.Actions;
using Kestrel.Engine.Content;
using Kestrel.Init;
using Kestrel.Project;
using Kestrel.Scenes;

namespace Kestrel.Toolbox.Tests.Loop;

public class StartUpTests : EngineTest
{
    private readonly InitManager _manager;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no queued action or state passes
    /// from one test's manager to the next.
    /// </summary>
    public StartUpTests() => _manager = Spawn<InitManager>();

    [Fact]
    public void Actions_run_in_dependency_order_and_a_slow_one_holds_its_dependants()
    {
        var (kettle, tea, completions) = (new Kettle(), new Tea(), 0);
        _manager.Complete += _ => completions++;
        // Tea is listed first though it depends on the kettle, and the kettle comes twice. Its
        // empty Perform leaves it running, so tea waits until OnComplete is called by hand.
        Process(tea, kettle, kettle);
        RunFrames();
        Assert.Equal((ActionState.RUNNING, ActionState.WAITING, 0), (kettle.State, tea.State, completions));

        kettle.OnComplete();
        RunFrames();

        Assert.Equal((ActionState.COMPLETE, 1, InitManager.eState.Ready), (tea.State, completions, _manager.State));
        ExpectError("cannot begin");
    }

    [Fact]
    public void An_action_begins_once_and_is_awaited_until_it_has_completed()
    {
        var (brew, pot) = (new Brew(), Spawn<Pot>());
        brew.Begin();
        var done = brew.WaitTillCompleteAsync();
        RunFrames(3);
        Assert.False(done.IsCompleted);

        brew.Perform();
        // Perform completes the action, but the awaiting task notices only when frames run, so it
        // is still open here.
        Assert.False(done.IsCompleted);
        RunFrames();

        Assert.True(done.IsCompletedSuccessfully);
        Assert.Equal("[InitAction] Invalid state", Assert.Throws<ApplicationException>(brew.Begin).Message);
        pot.Begin();
        Assert.Equal("[Action] Invalid state", Assert.Throws<ApplicationException>(pot.Begin).Message);
        Assert.Equal(ActionState.RUNNING, pot.State);
        ExpectError("Cannot start Action: invalid state");
    }

    [Fact]
    public void A_missing_dependency_quits_with_a_failure_and_the_action_still_runs()
    {
        var tea = new Tea();

        Process(tea);

        // Process alone brings tea to completion, with no frames run; the quit request with code 1
        // doesn't stop it.
        Assert.Equal((true, 1, true), (App.IsQuitting, App.ExitCode, tea.IsComplete));
        ExpectError("name: ");
        ExpectError("[ValidateDependencies] Missing Dependency: ");
    }

    [Fact]
    public void A_dependency_that_an_earlier_run_completed_ends_the_check_of_the_action_naming_it()
    {
        Process(new Milk());
        var scone = new Scone();
        // The order matters: the check ends at Milk, which an earlier run completed, and doesn't
        // get to the missing Tea, so nothing quits.
        scone.AddDependency(typeof(Milk));
        scone.AddDependency(typeof(Tea));

        Process(scone);

        Assert.Equal((false, true), (App.IsQuitting, scone.IsComplete));
        ExpectError("name: " + typeof(Milk).FullName);
    }

    [Fact]
    public void A_cycle_is_caught_even_when_the_first_action_is_not_part_of_it()
    {
        var kettle = new Kettle();
        // The kettle depends on itself. The walk starts at tea, so the reported trail opens with
        // an action outside the cycle.
        kettle.AddDependency(typeof(Kettle));

        var error = Assert.Throws<ApplicationException>(() => Process(new Tea(), kettle));

        Assert.EndsWith($"Found Circular Dependency: {typeof(Tea).FullName} -> {kettle.ActionName}", error.Message);
    }

    [Fact]
    public void A_cross_platform_action_forgets_a_refused_type_and_creates_the_next()
    {
        var action = new MakeComponent();
        object? prepared = null;
        Assert.Throws<SystemException>(() => action.AddType<Tea>(App.Platform));
        // The same platform accepts a second type right after the refusal, which shows that the
        // refused one left no entry behind.
        action.AddType<UpdateEventHooks>(App.Platform, (instance, _, _) => prepared = instance);

        Process(action);

        Assert.Same(Assert.IsType<UpdateEventHooks>(action.Instance), prepared);
        Assert.Equal(App.Platform.GetHashCode(), action.GetCrossPlatformTypeForCurrentPlatform().GetHashCode());
    }

    [Fact]
    public void The_scene_manager_loads_by_build_index_and_tells_before_and_after()
    {
        AddContent("Attic.scene.yaml", "Trunk:");
        AddContent("Yard.scene.yaml", "Shed:");
        var scenes = Services.Create<ISceneManager, BriskSceneManager>();
        var heard = new List<string>();
        scenes.BeforeSceneLoaded += (_, args) => heard.Add($"before {args.IsAsync}");
        scenes.SceneLoaded += (_, args) => heard.Add($"loaded {args.Scene}");
        scenes.SceneUnloaded += (_, args) => heard.Add($"unloaded {args.Scene}");

        // Index 1 is Yard, since Attic holds 0. Index 2 is past the end, for which LoadSceneAsync
        // logs an error and returns null.
        var load = scenes.LoadSceneAsync(1, LoadSceneMode.Additive)!;
        RunUntil(() => load.IsComplete);
        Await(scenes.UnloadScene(load.Scene)!);

        Assert.Equal(["before True", "loaded Yard", "unloaded Yard"], heard);
        var attic = scenes.LoadScene("Attic", LoadSceneMode.Additive);
        Assert.Same(attic, scenes.LoadScene("Attic", LoadSceneMode.Additive)); // the first of that name, not the copy just loaded
        Assert.Null(scenes.LoadSceneAsync(2));
        ExpectError("scene found at index 2");
        Assert.Null(scenes.UnloadScene(load.Scene));
        ExpectError("cannot unload scene");
    }

    [Fact]
    public void Project_data_comes_from_the_resources_and_is_empty_without_them()
    {
        AddContent("Resources/SceneData.asset.yaml", "SceneData: { scenes: [Yard] }");
        var link = new ResourceLink("SceneData");

        Assert.Equal((true, false), (SceneData.IsValidScene("Yard"), SceneData.IsValidScene("yard")));
        // The resource exists but has another type, which yields null instead of an exception.
        Assert.Null(link.GetResource<CustomTimeLayersData>());
        Assert.IsType<SceneData>(link.GetResource());
        Assert.Empty(CustomTimeLayersData.Layers);
        // The casts reach for the mutable interface, and the lists themselves refuse the write, so
        // a caller can't alter the shared data this way.
        Assert.Throws<NotSupportedException>(() => ((IList<string>)SceneData.Scenes!)[0] = "Attic");
        Assert.Throws<NotSupportedException>(() => ((IList<string>)CustomTimeLayersData.Layers).Add("Slow"));
        Assert.Null(GameSettings.GetGameSettings());
    }

    [Fact]
    public void Game_settings_are_loaded_once_and_again_after_they_were_destroyed()
    {
        AddContent("Resources/GameSettings.asset.yaml", "Almanac: {}");

        var first = GameSettings.GetGameSettings<Almanac>();
        Assert.Same(first, GameSettings.GetGameSettings());
        EngineObject.DestroyImmediate(first!);
        var second = GameSettings.GetGameSettings<Almanac>();

        Assert.NotSame(first, second);
        // The count on the destroyed object stays readable, because the managed object outlives
        // its destruction in the engine. One each means that a repeated fetch doesn't initialize
        // again.
        Assert.Equal((1, 1), (first!.Initializations, second!.Initializations));
    }

    private void Process(params InitAction[] actions)
    {
        Array.ForEach(actions, _manager.AddInitAction);
        _manager.Process();
    }

    /// <summary>
    /// The base type is written in full because System.Action would make the short name ambiguous.
    /// </summary>
    private sealed class Brew : Kestrel.Actions.Action;

    private sealed class Pot : ActionBehaviour
    {
        public override void Perform() { }
    }

    private sealed class Almanac : GameSettings
    {
        public int Initializations { get; private set; }

        protected override void OnInitialized() => Initializations++;
    }

    /// <summary>
    /// Does nothing in Perform, so it stays running until OnComplete is called. Tea keeps the
    /// inherited Perform, which completes it.
    /// </summary>
    private sealed class Kettle : InitAction
    {
        public override void Perform() { }
    }

    [InitActionDependency(typeof(Kettle))]
    private sealed class Tea : InitAction;

    private sealed class Milk : InitAction;

    private sealed class Scone : InitAction;

    private sealed class MakeComponent() : CrossPlatformInitAction(createSceneObject: true);
}
