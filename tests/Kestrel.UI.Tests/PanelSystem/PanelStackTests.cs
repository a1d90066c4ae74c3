/*
 * Drives the panel stack through pushes, pops and scene components, and checks what is on screen,
 * whether input is accepted and what the stack holds. PanelTest supplies the content, the shared
 * Stack and Provider, and Present, which builds the scene that displays the stack. Tests that call
 * Present look at views and transitions; those that don't work on the stack's contents alone.
 * Fades last 0.2 seconds, so running 0.1 stops a transition halfway.
 */
using Kestrel.Engine.Content;
using Kestrel.UI.PanelSystem;
using Kestrel.UI.PanelSystem.OkCancelPanelView;
using Rookwind;

namespace Kestrel.UI.Tests.PanelSystem;

public sealed class PanelStackTests : PanelTest
{
    private static readonly string[] Kinds = ["Bag", "Book", "Note", "Plain"];

    [Fact]
    public void Panels_show_down_to_the_highest_opaque_one_and_input_waits_for_them()
    {
        Present();

        var pushing = Stack.PushAsync([Panel("Bag"), Panel("Book"), Panel("Note")]);
        // No frame has run yet: input has to be locked within the push call itself, or a tap could
        // slip in before the transition starts.
        Assert.False(TakesInput);
        Await(pushing);
        // Note is transparent, so Book shows beneath it. Book is opaque and hides Bag.
        Assert.Equal(("Book Note", true), (OnScreen, TakesInput));

        Await(Stack.PopToIndexAsync(0));
        Assert.Equal("Bag", OnScreen);
    }

    /// <summary>
    /// The states are read halfway through the first fade. ShowThenHide leaves the old panel fully
    /// shown while the new one fades in; HideThenShow has not begun the new one yet.
    /// </summary>
    [Theory]
    [InlineData(PanelTransitionStyle.Instant, PanelViewControllerState.Disappeared, PanelViewControllerState.Appeared)]
    [InlineData(PanelTransitionStyle.Simultaneous, PanelViewControllerState.Disappearing, PanelViewControllerState.Appearing)]
    [InlineData(PanelTransitionStyle.ShowThenHide, PanelViewControllerState.Appeared, PanelViewControllerState.Appearing)]
    [InlineData(PanelTransitionStyle.HideThenShow, PanelViewControllerState.Disappearing, PanelViewControllerState.Disappeared)]
    public void The_style_decides_who_moves_first(PanelTransitionStyle style, PanelViewControllerState old, PanelViewControllerState next)
    {
        Present(style);
        Await(Stack.PushAsync(Panel("Bag")));

        var pushing = Stack.PushAsync(Panel("Book"));
        RunSeconds(0.1);
        Assert.Equal((old, next), (Panel("Bag").State, Panel("Book").State));

        Await(pushing);
        Assert.Equal("Book", OnScreen);
    }

    [Fact]
    public void However_changes_overlap_the_screen_ends_matching_the_stack()
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(7);
        for (var round = 0; round < 60; round++)
        {
            Relaunch();
            Present((PanelTransitionStyle)(round % 4));
            for (var change = 0; change < 6; change++)
            {
                var panel = Panel(Kinds[random.Next(4)]);
                // A panel type already on the stack is not pushed a second time. Both arguments
                // are evaluated before the pop, so a panel this very change removes counts as
                // present and is not pushed back.
                Stack.PopAndPush(random.Next(3), Stack.IsPanelTypeOnStack(panel.PanelType) ? [] : [panel]);
                // The first factor is zero half the time, so many changes follow each other with
                // no frame between them; the rest are up to 14 frames apart and interrupt fades
                // midway.
                RunFrames(random.Next(2) * random.Next(15));
            }

            RunSeconds(1);
            var visible = new List<IPanelViewController>();
            PanelStackUtility.GetVisiblePanelViewControllers(Stack, visible);
            // The utility lists panels from the top down while OnScreen reads from back to front,
            // hence the reversal.
            Assert.Equal(string.Join(' ', visible.Select(panel => panel.PanelType.Name).Reverse()), OnScreen);
            Assert.All(visible, panel => Assert.Equal(1, AlphaOf(panel.PanelType.Name)));
            // Inactive views are included so that a second copy left behind by an interrupted load
            // shows up as a repeated name.
            Assert.Distinct(World.FindAll<PanelViewBase>(includeInactive: true).Select(view => view.Name));
            Assert.True(TakesInput);
        }
    }

    [Fact]
    public void Popping_too_many_fails_and_changes_nothing_unless_a_push_follows()
    {
        Stack.Push([Panel("Bag"), Panel("Book")]);

        Assert.Throws<ArgumentOutOfRangeException>(() => Await(Stack.PopAsync(3)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Await(Stack.PopToIndexAsync(-2)));
        Assert.Equal(2, Stack.Count);

        // The same excess that makes PopAsync throw is accepted here: both panels go and Note is
        // pushed.
        Stack.PopAndPush(5, Panel("Note"));
        Assert.Equal([Panel("Note")], Stack);
    }

    [Fact]
    public void A_pusher_written_with_the_older_key_still_pushes_when_it_wakes()
    {
        SpawnTemplate("PanelPusher: { stack: Stack, panelType: Panels/Bag, pushEvent: Awake }");

        // The pusher is given no provider, so the entry is matched by its panel type and not by
        // controller.
        Assert.Equal(Panel("Bag").PanelType, Assert.Single(Stack).PanelType);
    }

    [Fact]
    public void Scene_components_and_the_manager_reach_panels_by_their_type()
    {
        var (bag, book) = (Assets.Load<PanelType>("Panels/Bag"), Assets.Load<PanelType>("Panels/Book"));
        var manager = LoadAsset<PanelSystemManager>("PanelSystemManager: { panelStackSystem: Panels/Stack, provider: Panels/Provider }");
        // On Awake the registerer puts this scene controller into the provider under Book. The
        // manager uses the same provider, so adding Book by type must push this object and not a
        // newly made controller.
        var shelf = SpawnTemplate("""
            PanelViewControllerBehaviour: { panelType: Panels/Book }
            PanelViewControllerRegisterer: { provider: Panels/Provider, regsiterOnEvent: Awake }
            """);
        var shelved = shelf.GetComponent<PanelViewControllerBehaviour>();
        Assert.Same(shelved, Provider.Get(book));

        manager.AddPanel(bag);
        manager.AddPanel(book);
        Assert.Same(shelved, Stack.CurrentTopPanel);
        Assert.True(manager.HasPanel(bag));

        // The popper acts as soon as it is enabled, taking Book off and leaving Bag on top.
        SpawnTemplate("PanelPopper: { stack: Panels/Stack, popEvent: Enable }");
        Assert.Equal(bag, manager.TopmostPanel);

        manager.AddPanel(book, clear: true);
        Assert.Same(shelved, Assert.Single(Stack));

        EngineObject.Destroy(shelf);
        // Destroy takes effect later than the call, unlike DestroyImmediate, so a frame must pass
        // before the provider has let the controller go.
        RunFrames();
        Assert.Null(Provider.Get(book));
    }

    [Fact]
    public void A_panel_that_cannot_load_is_logged_and_gives_input_back()
    {
        Present();

        // The failed load surfaces as a logged error and the awaited push still completes. Calling
        // ShowAsync on the controller directly throws instead.
        Await(Stack.PushAsync(Panel("Missing")));

        ExpectError("PanelType Missing returned null panel prefab.");
        Assert.True(TakesInput);
    }

    [Fact]
    public void A_visible_entry_without_a_panel_type_fails_the_change_with_a_plain_message()
    {
        Present();
        var untyped = new PanelViewController(null!);

        // Bag is opaque and lies on top, so the search for visible panels ends before it reaches
        // the untyped entry. Pushed again on top, the same entry is visible and the change fails.
        Await(Stack.PushAsync([untyped, Panel("Bag")]));
        var failing = Stack.PushAsync(untyped);
        RunFrames();

        Assert.Equal("Bag", OnScreen);
        Assert.Equal("Unable to get visible panel view controllers.", failing.Exception!.InnerException!.Message);
        Assert.True(TakesInput);
    }

    [Fact]
    public void A_view_is_destroyed_once_its_last_owner_lets_go()
    {
        Present();
        Await(Stack.PushAsync(Panel("Bag")));
        // The view is taken before the provider is cleared, because Panel would create a fresh
        // controller afterwards.
        var view = Panel("Bag").View;

        Provider.Clear();
        var popping = Stack.PopAsync();
        RunSeconds(0.1);
        // The provider has let go but the running pop still needs the view for its fade;
        // destroying it now would cut the fade short.
        Assert.True(view.IsAlive());

        Await(popping);
        RunFrames(2);
        Assert.False(view.IsAlive());
    }

    [Fact]
    public void A_question_is_popped_and_answered_once()
    {
        Present();
        var pusher = SpawnTemplate("OkCancelPanelPusher: { panelType: Panels/Question, panelStackSystem: Stack }")
            .GetComponent<OkCancelPanelPusher>()!;
        var panelsLeftAtAnswer = new List<int>();
        pusher.OnConfirm.AddListener(() => panelsLeftAtAnswer.Add(Stack.Count));
        Stack.Push(Panel("Bag"));
        pusher.Push();
        RunSeconds(0.5);

        var view = World.Find<OkCancelPanelView>()!;
        view.Ok();
        view.Ok();

        // Bag lies under the question, so a count of 1 shows that the question was popped before
        // the listener ran. The single entry shows that the second Ok was ignored.
        Assert.Equal([1], panelsLeftAtAnswer);
    }
}
