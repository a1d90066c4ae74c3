/*
 * Plays the pause menu, its quit question and the return to the title in a running world, checking
 * time scale, input groups, canvas order, saving and what outlives the world. Tests pause through
 * GameStateTransitionController or Escape and step frames until a condition holds. The quit is
 * split in two: AskToQuit pauses and raises the question, and ConfirmQuit answers it and waits for
 * the title, so a test can look at the popup or the save file in between. ConfirmQuit only presses
 * Enter, so it needs AskToQuit first.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Kestrel.UI;
using Kestrel.UI.PanelSystem;
using Quillmoor.Logbook;
using Quillmoor.MainMenu;
using Quillmoor.Memories;
using Quillmoor.Transitions;
using Quillmoor.UI;

namespace Quillmoor.Tests.Menus;

public sealed class PauseMenuTests : GameTest
{
    private static PopupModel QuitPopup => Asset<PopupModel>("Menus/QuitPopup");

    [Fact]
    public void Pausing_stops_time_is_deaf_while_it_fades_and_selects_resume_silently()
    {
        EnterWorld();
        // Taken before the pause, so that the last assertion can tell whether closing the menu
        // hands input back to the same group.
        var group = Service<InputManager>().CurrentInputGroup;

        GameStateTransitionController.PauseGame();
        RunUntil(() => World.Find<PauseMenu>() is not null);
        // The menu object exists before its fade is over, so the event system has to be off at
        // this point and come back on by itself afterwards.
        Assert.False(EventSystem.Current!.Enabled);
        RunUntil(() => EventSystem.Current.Enabled);

        Assert.Equal(0, Clock.TimeScale);
        Assert.Equal("Resume", EventSystem.Current.Selected?.Name);
        // An emitter without an Instance has started no sound, so the selection made by the menu
        // itself was silent.
        Assert.Null(EventSystem.Current.Selected!.GetComponent<SoundEmitter>()!.Instance);

        Press(Key.Escape);
        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(group, Service<InputManager>().CurrentInputGroup);
    }

    [Fact]
    public void The_menu_remembers_its_last_selection_once_it_has_closed()
    {
        EnterWorld();
        GameStateTransitionController.PauseGame();
        RunUntil(() => World.Find<PauseMenu>() is not null);
        RunUntil(() => EventSystem.Current!.Enabled);
        EventSystem.Current!.Select(World.FindByName("Options"));

        Press(Key.Escape);

        // The closed menu is inactive and would be missed by a plain Find.
        Assert.Equal("Options", World.Find<PauseMenu>(includeInactive: true)!.LastSelection?.Name);
    }

    [Fact]
    public void Pausing_behind_a_fade_shows_the_menu_over_it()
    {
        EnterWorld();
        Await(new TransitionController(PlayerModel.EntryTransition).Play(isReversed: false));
        var fade = World.Find<ImageFadeTransitionView>()!.GetComponentInParent<Canvas>()!;
        var menus = World.FindByName("System menus")!.GetComponent<Canvas>()!;

        Press(Key.Escape);
        // Pausing has to change the sorting order, not just rely on it: the fade is below the
        // menus while paused and above them again after the second Escape.
        Assert.True(fade.SortingOrder < menus.SortingOrder);

        Press(Key.Escape);
        Assert.True(fade.SortingOrder > menus.SortingOrder);
    }

    [Fact]
    public void Escape_closes_the_quit_question_and_leaves_the_menu()
    {
        EnterWorld();
        AskToQuit();

        Press(Key.Escape);

        Assert.False(QuitPopup.IsPopupOpened);
        Assert.True(World.Find<PauseMenu>()!.HasInputFocus);
    }

    [Theory]
    [InlineData(false, false, "will be saved", true)]
    [InlineData(true, false, "cannot be saved", false)]
    [InlineData(false, true, "will be saved", false)] // a memory saves nothing, whatever the question said
    public void Quitting_saves_unless_a_lock_is_held_or_in_a_memory_and_says_which(
        bool isLocked, bool isInMemory, string warning, bool isSaved)
    {
        EnterWorld();
        SaveNow();
        // The save just made is the baseline, and the lock or memory is set only after it, so they
        // bear on the quit alone. Any later difference in the text means that quitting wrote the
        // file.
        var before = File.ReadAllText(SaveFilePath);
        if (isLocked)
            Saves.AddSavingLock();
        Service<MemorySystemModel>().IsInMemory = isInMemory;

        AskToQuit();
        Assert.Contains(warning, QuitPopup.Description.Text);
        ConfirmQuit();

        Assert.Equal(isSaved, File.ReadAllText(SaveFilePath) != before);
    }

    [Fact]
    public void Quitting_and_playing_again_leaves_no_panels_prompts_or_layer_content_behind()
    {
        // The second round enters a world on top of whatever the first quit left, so leftovers
        // that only harm the next game are caught as well.
        for (var round = 0; round < 2; round++)
        {
            EnterWorld();
            var layers = Service<UILayerSystemModel>();
            var (kept, dropped) = (PlaceOnLayer("Debug"), PlaceOnLayer("Tutorials"));
            AskToQuit();
            ConfirmQuit();

            Assert.Empty(World.FindAll<PanelViewBase>(includeInactive: true));
            Assert.Empty(Asset<ControlPromptsModel>("Menus/ControlPrompts").ControlPrompts!);
            // Content on the Debug layer outlives the quit, while content on the Tutorials layer
            // is destroyed with the world.
            Assert.Equal((true, false), (kept.IsAlive(), dropped.IsAlive()));
            var drawingOrder = layers.LayersInOrder.Select(layer => layer.SceneTransform!.SiblingIndex).ToList();
            // Comparing the sibling indexes with their sorted copy checks that layers are drawn in
            // list order: 0, 2, 1 would sort to 0, 1, 2 and fail.
            Assert.Equal(drawingOrder.Order(), drawingOrder);
        }

        RectTransform PlaceOnLayer(string name)
        {
            var layers = Service<UILayerSystemModel>();
            var item = (RectTransform)SpawnTemplate("rect: fill").Transform;
            new UILayerSystemController(layers).AddItemToLayer(layers.LayersInOrder.First(layer => layer.Name == name), item, false);
            // Adding an item reparents it under the layer's view, so "Debug" ends up under
            // "Debug_View".
            Assert.Equal(name + "_View", item.Parent!.Name);
            return item;
        }
    }

    [Fact]
    public void A_book_opened_as_the_world_goes_down_does_not_stay_over_the_title()
    {
        EnterWorld();
        var (phases, journal) = (Service<LoaderFactory>().SceneSystemModel, Asset<InputActionDefinition>("Actions/Journal"));
        // Not awaited: the loop below steps the frames itself so that it can act in the middle of
        // the return.
        var returning = GameStateTransitionController.ReturnToMainMenu(SaveModel.Transition);
        var books = Service<MenuServiceModel>().GameMenuPanelStackSystem;
        var opened = 0;
        while (!returning.IsCompleted)
        {
            // Once the world is going, the book is opened again whenever its key would do that, by a player who keeps at it.
            if (phases.CurrentPhase != phases.GamePlayingPhase && journal.IsAvailable && books.Count == 0)
            {
                _ = MenuServiceController.ForService().ToggleLogbookPage(LogbookPages.Journal, shouldCloseAllGamePanels: true);
                opened++;
            }

            RunFrames();
        }

        // Gives an opening that was still on its way when the return completed time to land before
        // the books are counted.
        RunSeconds(1);
        // Guards against an empty pass: with fewer than two openings the loop would hardly have
        // tried the case.
        Assert.True(opened > 1, $"The book was opened {opened} times.");
        Assert.Equal(0, books.Count);
    }

    [Fact]
    public void A_group_left_by_a_graph_cut_short_by_the_quit_does_not_root_the_next_game()
    {
        EnterWorld();
        var input = Service<InputManager>();
        var gameplay = input.CurrentInputGroup;
        // Nothing in the test takes this group off again, so it is still on top of gameplay when
        // the quit comes.
        input.AddInputGroup(Asset<InputGroup>("Groups/Playful"));

        QuitToMenu();
        Saves.RequestGameLoad();
        RunUntil(() => !SaveModel.IsLoadInProgress && World.Find<LoadingScreenView>() is null);

        Assert.Equal(gameplay, input.CurrentInputGroup);
        Assert.True(Asset<InputActionDefinition>("Actions/Move").IsAvailable);
    }

    private void Press(Key key)
    {
        // Half a second follows the key so that the fades and focus changes it sets off are over
        // before the caller asserts.
        Host.Input.Press(key);
        RunSeconds(0.5);
    }

    private void AskToQuit()
    {
        GameStateTransitionController.PauseGame();
        RunSeconds(0.5);
        World.Find<PauseMenu>()!.QuitToMenu();
        RunFrames(3);
    }

    private void ConfirmQuit()
    {
        Press(Key.Enter);
        // Waiting for autosave to be enabled again, and not just for the title, keeps callers from
        // reading state while the quit is still under way.
        RunUntil(() => Asset<MainMenuModel>("MainMenu/Flow/Boot").IsActive && SaveModel.AutoSaveEnabled.Value);
    }
}
