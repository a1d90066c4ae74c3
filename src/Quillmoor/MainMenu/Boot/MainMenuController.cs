/*
 * Chooses the step of the boot menu that follows the present one and writes it to the shared
 * model, whose events tell the views. SetState raises the model's transition flag, and Progress
 * returns early until NotifyRequestedStateReached lowers it. All state lives in the model, so
 * separate controllers over one model act as one.
 */
using Quillmoor.Saving;

namespace Quillmoor.MainMenu;

/// <summary>Walks from the copyright notice to the main menu, leaving out the questions that have been answered before.</summary>
public sealed class MainMenuController(MainMenuModel model)
{
    private MainMenuState StateAfterAnalytics => model.IsFTUEComplete.Value ? MainMenuState.MainMenu : MainMenuState.Ftue;

    /// <summary>Moves one step on, unless the present step is still arriving.</summary>
    public async Task Progress()
    {
        if (model.IsTransitionInProgress)
            return;

        switch (model.MainMenuState)
        {
            case MainMenuState.CopyrightSplash:
                SetState(MainMenuState.Splash);
                break;
            case MainMenuState.Splash:
                SetState(model.IsAnalyticsFTUEComplete.Value ? StateAfterAnalytics : MainMenuState.AnalyticsOpt);
                break;
            case MainMenuState.AnalyticsOpt:
                SetState(StateAfterAnalytics);
                break;
            case MainMenuState.Ftue:
                // The step changes only after the save has been awaited, so a save that throws
                // leaves the menu at Ftue.
                model.IsFTUEComplete.Value = true;
                await AddressableData.SaveSettings(SaveProfileController.ConvertDateTimeToTimestamp(Clock.Now));
                SetState(MainMenuState.MainMenu);
                break;
            default:
                Log.Error("Unexpected progression of main menu!");
                break;
        }
    }

    public void NotifyRequestedStateReached() => model.IsTransitionInProgress = false;

    private void SetState(MainMenuState state)
    {
        if (state == model.MainMenuState)
            return;

        // Raised before the state: a listener that reported arrival during the change would
        // otherwise have its report overwritten.
        model.IsTransitionInProgress = true;
        model.MainMenuState = state;
    }
}
