/*
 * Covers the title screen's options and start buttons and the first-run setup pages, above all who
 * owns the control prompts while panels come and go. TitleReadyWithItsPrompts boots to the title
 * and records the prompts it puts up, and BootToSetup goes on through the splash to the setup
 * pages. The tests then press buttons by calling their handlers and step single frames, because
 * several states they check last only a frame or so.
 */
using System.Collections.ObjectModel;
using Kestrel.Engine.Input;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;
using Quillmoor.MainMenu;
using Quillmoor.UI;

namespace Quillmoor.Tests.Menus;

public sealed class TitleMenuTests : GameTest
{
    [Fact]
    public void Options_that_cannot_open_give_the_title_back_its_prompts_and_open_at_the_next_press()
    {
        var (launch, menus, prompts, shown) = TitleReadyWithItsPrompts();
        Assert.NotEmpty(shown!);

        // Another system menu is still on the move, so this press is refused.
        menus.IsTogglingSystemPanel = true;
        launch.OnOptionsPressed();
        RunFrames(3);
        // The flag was raised by hand with no menu behind it, so the test has to lower it before
        // the second press can succeed.
        menus.IsTogglingSystemPanel = false;
        Assert.Equal(shown, prompts.ControlPrompts);
        Assert.False(launch.OptionsOpen || launch.IsTogglingGameMenuPanel);

        launch.OnOptionsPressed();
        RunFrames(3);
        Assert.True(MenuServiceController.ForService().HasPanel(menus.GameMenuPanelType));
    }

    [Fact]
    public void The_options_count_as_open_once_their_panel_is_up_and_not_while_it_is_on_its_way()
    {
        BootToMenu();
        RunUntil(() => World.Find<Launch>() is not null);
        var launch = World.Find<Launch>()!;

        launch.OnOptionsPressed();
        // No frame has run since the press, so the toggling flag has to be set within the call
        // itself, while OptionsOpen waits for the panel.
        Assert.True(launch.IsTogglingGameMenuPanel);
        Assert.False(launch.OptionsOpen);
        RunUntil(() => !launch.IsTogglingGameMenuPanel);
        Assert.True(launch.OptionsOpen);

        var menus = Service<MenuServiceModel>();
        // The panel is closed through the menu service and not through launch, which has to notice
        // by itself that its options are gone.
        Await(new MenuServiceController(menus).TryTurnOffSystemPanel(menus.GameMenuPanelType));
        RunFrames(2);
        Assert.False(launch.OptionsOpen);

        // Pressed while the options are still on their way in, start goes ahead.
        launch.OnOptionsPressed();
        launch.OnStartButtonClicked();
        Assert.True(SaveModel.IsLoadInProgress);
    }

    [Fact]
    public void Closing_options_free_the_title_a_frame_later_and_give_back_its_prompts_once_gone()
    {
        var (launch, menus, prompts, shown) = TitleReadyWithItsPrompts();
        launch.OnOptionsPressed();
        RunUntil(() => !launch.IsTogglingGameMenuPanel);

        // The task is kept and not awaited, so that the states on the way can be seen: still open
        // right after the call, then free one frame later although the panel is still moving.
        var closing = new MenuServiceController(menus).TryTurnOffSystemPanel(menus.GameMenuPanelType);
        Assert.True(launch.OptionsOpen);
        RunFrames(1);
        Assert.True(menus.IsTogglingSystemPanel);
        Assert.False(launch.OptionsOpen);

        // As they go, the options put back what they found: none, since the title took its own down.
        Await(closing);
        RunFrames(2);
        Assert.Equal(shown, prompts.ControlPrompts);
    }

    [Fact]
    public void The_setup_pages_leave_their_prompts_up_for_the_main_menu_to_replace()
    {
        var flow = BootToSetup();
        var prompts = Asset<ControlPromptsModel>("Menus/ControlPrompts");
        var setupPrompts = prompts.ControlPrompts;
        Assert.NotEmpty(setupPrompts!);

        World.Find<FtueMenuView>()!.EndFtue();
        RunFrames(2);
        // Ending the setup raises a confirmation first; the two frames before this let it open,
        // and the flow moves on only once it is confirmed.
        new PopupController(Asset<PopupModel>("UI/MainMenu/FirstRun/Confirmation")).ConfirmPopup();
        RunUntil(() => flow.MainMenuState == MainMenuState.MainMenu);

        Assert.Equal(setupPrompts, prompts.ControlPrompts);
    }

    [Fact]
    public void The_setup_back_button_shows_past_the_first_page_and_gives_up_its_fade_when_switched_off()
    {
        BootToSetup();
        var setup = World.Find<FtueMenuView>()!;
        var back = World.Find<FTUEBackButtonActivityView>()!;
        var group = back.GetComponent<CanvasGroup>()!;
        Assert.False(group.Interactable);

        setup.CycleForward();
        RunSeconds(0.5);
        Assert.True(group.Interactable);

        setup.CycleBackward();
        RunSeconds(0.5);
        setup.CycleForward();
        // No frame runs between the new fade-in and the switch-off. Half a second was enough for
        // the button to become interactable earlier, so its staying off afterwards shows that the
        // fade was dropped and not just slow.
        back.Enabled = false;
        RunSeconds(0.5);
        Assert.False(group.Interactable);
    }

    private MainMenuModel BootToSetup()
    {
        BootToMenu();
        var flow = Asset<MainMenuModel>("UI/MainMenu/Flow/Boot");
        flow.IsAnalyticsFTUEComplete.Value = true;
        // Both the state and the end of its transition are awaited, so that Enter is not pressed
        // while the splash is still coming in.
        RunUntil(() => flow is { MainMenuState: MainMenuState.Splash, IsTransitionInProgress: false });
        Host.Input.Press(Key.Enter);
        RunUntil(() => flow is { MainMenuState: MainMenuState.Ftue, IsTransitionInProgress: false });
        return flow;
    }

    private (Launch Launch, MenuServiceModel Menus, ControlPromptsModel Prompts, ReadOnlyCollection<ControlPrompt>? Shown) TitleReadyWithItsPrompts()
    {
        BootToMenu();
        RunUntil(() => World.Find<Launch>() is not null);
        var launch = World.Find<Launch>()!;
        var prompts = Asset<ControlPromptsModel>("Menus/ControlPrompts");
        // The prompts are read only after this call, in the return below, so Shown holds what the
        // title displays once it is ready.
        launch.SetMenuReadyForInteraction();
        return (launch, Service<MenuServiceModel>(), prompts, prompts.ControlPrompts);
    }
}
