/*
 * Tests the play script language on a tiny game that the constructor writes into a temporary
 * folder. The menu has four rows, and only Leave does something when clicked: it sets
 * Flags/Left.Value to true. Scripts therefore prove that they reached the button by reading that
 * flag. Play turns a script of one line into test.play, runs it on a stage of that folder and
 * returns the exit code with the printed output.
 */
using Kestrel.Engine.Content;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools.Tests;

/// <summary>The script language, on a game that is one menu.</summary>
public sealed class PlayScriptTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quillmoor-script-").FullName;

    public PlayScriptTests()
    {
        Write("project.yaml", "{ firstScene: Menu, locales: [en] }");
        Write("Controls.controls.yaml", """
            schemes: []
            maps: { Menus: { Confirm: { Always: [<Keyboard>/enter, <Gamepad>/buttonSouth] } } }
            """);
        Write("Flags.assets.yaml", "{ Left: BooleanSingleVariableDataModel }");
        Write("Row.template.yaml", """
            parameters: { text: "", click: ~ }
            Image:
            Button: { onClick: $click }
            children:
              Label: { TextLabel: { text: $text } }
            """);
        // Leave has markup in its text, so a script can only find it as "leave now" if tags and
        // case are ignored. Faded has an alpha of 0, so its text must not count as visible.
        Write("Menu.scene.yaml", """
            Events: { EventSystem: { firstSelected: "#Stay" } }
            Canvas:
              Canvas:
              children:
                Stay: { use: Row, text: Stay, rect: "center 200x50 at 0,100" }
                Linger: { use: Row, text: Linger, rect: center 200x50 }
                Leave: { use: Row, text: "<b>Leave</b> now", rect: "center 200x50 at 0,-100", click: [Flags/Left.Value: true] }
                Faded: { use: Row, text: Secret, rect: top 200x50, CanvasGroup: { alpha: 0 } }
            """);
        Write("leave.play", "choose \"leave now\"  # whatever the device");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The last row starts the game again and sees the flag false, so the tap has to set it anew.
    /// On a screen 768 high, 0.37 is about 284 from the bottom, which is 100 below the middle at
    /// 384 and so the centre of Leave.
    /// </summary>
    [Theory]
    [InlineData("include leave.play")]
    [InlineData("use pad; include leave.play; expect selected @Leave")]
    [InlineData("use touch; on keys or pad: expect \"never\"; include leave.play")]
    [InlineData("expect not \"Secret\"; click @Canvas/Leave")]
    [InlineData("wait 2 frames; until selected \"Leave\": press downArrow; if not Flags/Left.Value is true: do Confirm")]
    [InlineData("click \"Leave\"; quit; expect quit; relaunch; expect Flags/Left.Value is false; resize 1024x768; tap 0.5,0.37")]
    public void Every_way_to_the_button_presses_it(string script)
    {
        var (exitCode, output) = Play($"{script}; expect Flags/Left.Value is true");

        Assert.True(exitCode == 0, output);
        Assert.Matches(@"^\d+ frames, 0 errors\s*$", output);
    }

    /// <summary>
    /// The flag tells whether leave.play was included. In the last row a switch of another name is
    /// set, so the first include is skipped and the second is taken.
    /// </summary>
    [Theory]
    [InlineData("include leave.play when left", false)]
    [InlineData("set left; include leave.play when left", true)]
    [InlineData("include leave.play unless left", true)]
    [InlineData("set left; include leave.play unless left", false)]
    [InlineData("set other; include leave.play when left; include leave.play unless left", true)]
    public void Switches_choose_what_is_included(string script, bool isLeft)
    {
        // C# writes the value as True or False, so the script has to accept it with a capital
        // letter.
        var (exitCode, output) = Play($"{script}; expect Flags/Left.Value is {isLeft}");

        Assert.True(exitCode == 0, output);
    }

    [Theory]
    [InlineData("wait 1; pres enter", "test.play:2: 'pres' is not a command. Did you mean 'press'?")]
    [InlineData("press enter twice", "Did not expect twice")]
    [InlineData("include test.play", "includes itself")]
    [InlineData("wait for \"Goodbye\" within 1", "texts: \"Stay\", \"Linger\", \"Leave now\"\n  controls: @Stay (selected)")]
    [InlineData("expect Flags/Left.Value is true", "(it is False)")]
    [InlineData("expect Flags/Left.Valeu is true", "Did you mean 'Value'?")]
    [InlineData("expect error \"boom\"", "No error containing \"boom\"")]
    public void A_failure_says_where_and_why(string script, string expected)
    {
        var (exitCode, output) = Play(script);

        Assert.Equal(1, exitCode);
        // One expected message spans two lines, so line endings are made the same before
        // comparing.
        Assert.Contains(expected, output.ReplaceLineEndings("\n"));
    }

    [Theory]
    [InlineData("wait 1", 1)]
    [InlineData("expect error \"Nowhere\"", 0)]
    public void An_error_in_the_log_fails_the_run_unless_it_is_expected(string script, int expected)
    {
        // This replaces the project file from the constructor with one whose first scene does not
        // exist, so the error comes from starting the game. The command "wait 1" succeeds by
        // itself, and the run still has to fail.
        Write(Project.FileName, "firstScene: Nowhere");

        Assert.Equal(expected, Play(script).ExitCode);
    }

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(_folder, name), text);

    private (int ExitCode, string Output) Play(string script)
    {
        // Each "; " becomes a line break, even inside quotes, so a script here cannot have one in
        // a text.
        Write("test.play", script.Replace("; ", "\n"));
        var output = new StringWriter();
        using var stage = new Stage(_folder);
        // The parts of a tuple are evaluated from left to right, so the output is read only after
        // the script has run.
        return (Playthrough.Play(Path.Combine(_folder, "test.play"), stage, output), output.ToString());
    }
}
