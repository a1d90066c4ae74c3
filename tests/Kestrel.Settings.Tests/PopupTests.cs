/*
 * Tests the timed popup by recording its callbacks and events in _heard, in the order they arrive.
 * The constructor spawns the view over the Keep model, and Show opens it through a controller on
 * that same model. Time is moved on by hand against a countdown of 5 seconds.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Kestrel.SettingsToolkit;

namespace Kestrel.Settings.Tests;

public sealed class PopupTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly PopupModel _model;
    private readonly Transform _content;

    public PopupTests()
    {
        AddContent("Keep.asset.yaml", "PopupModel");
        _model = Assets.Load<PopupModel>("Keep");
        _content = SpawnTemplate("""
            TimedPopupView:
              { popupModel: Keep, popupContent: "#Content", okButton: "#Ok", cancelButton: "#Cancel", timeToDisplay: 5,
                cancelButtonText: "#Cancel", cancelButtonString: { en: "Undo ({popupTimer})" } }
            children:
              Content: { children: { Ok: { Button: }, Cancel: { Button:, TextLabel:, LocalizedStringDisplay: } } }
            """).Transform.GetChild(0);
    }

    private string CancelText => _content.Find("Cancel")!.GetComponent<TextLabel>()!.Text;

    [Fact]
    public void The_countdown_runs_while_paused_restarts_when_shown_again_and_ends_in_declining()
    {
        // With the time scale at 0, the countdown can only move if it ignores the pause.
        Clock.TimeScale = 0;
        Show();
        RunSeconds(3.5);
        // After 3.5 of 5 seconds 1.5 remain, which is shown rounded up as 2.
        Assert.Equal("Undo (2)", CancelText);

        new PopupController(_model).ClosePopup();
        Show();
        // Had the countdown gone on from 1.5 seconds, it would have ended by now and called
        // cancel.
        RunSeconds(4.5);
        Assert.Equal("Undo (1)", CancelText);
        Assert.Empty(_heard);

        RunSeconds(1);
        Assert.Equal(["cancel"], _heard);
        Assert.False(_content.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Confirming_closes_then_calls_back_then_reports_and_stops_the_countdown()
    {
        Show();
        // Subscribed after Show, so the opening itself is not recorded.
        _model.OnIsPopupOpenedSet += isOpen => _heard.Add($"open {isOpen}");
        _model.OnPopupConfirmed += () => _heard.Add("confirmed");
        _model.OnPopupDeclined += () => _heard.Add("declined");

        _content.Find("Ok")!.GetComponent<Button>()!.OnClick.Invoke();
        // Longer than the whole countdown, so a timer still running would add a decline to the
        // list.
        RunSeconds(6);

        Assert.Equal(["open False", "ok", "confirmed"], _heard);
    }

    private void Show() => new PopupController(_model).Show(() => _heard.Add("ok"), () => _heard.Add("cancel"));
}
