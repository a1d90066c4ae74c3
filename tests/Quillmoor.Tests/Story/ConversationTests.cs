/*
 * Runs short scripted conversations in the yard and checks the speech view, the mumbling sound,
 * the input group and the dialogue model as keys are pressed and time passes. Most tests hand
 * steps to EnterExample, start them with StartScript and then read or press their way through. In
 * those steps a bar parts the English from the Spanish, and a double semicolon parts the pages of
 * one line. The later tests go beneath the views, to paging, validation, random numbers and the
 * timing of options.
 */
using System.Globalization;
using Kestrel.BriskDialogue;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Input;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Text;

namespace Quillmoor.Tests.Story;

public sealed class ConversationTests : StoryTest
{
    /// <summary>
    /// The sound event carries the speaker's name, so this is true only while Odile's own sound is
    /// playing, not when it is merely listed as sounding.
    /// </summary>
    private static bool IsMumbling =>
        SoundSystem.Sounding.Any(sound => sound is { Event.Name: "Odile", State: PlaybackState.Playing });

    [Fact]
    public void One_press_finishes_the_typing_and_the_mumble_and_the_next_turns_the_page()
    {
        EnterExample("""
            - talk:
                - Odile: Looks like rain, tadpole, or else like not rain.;;Hard to say. | Parece que llueve.;;Quién sabe.
                - Odile: Hard to say. | Quién sabe.
            """);
        var run = StartScript();
        RunSeconds(0.3);
        var view = Speech!;
        Assert.True(IsMumbling);
        // After 0.3 seconds the typing has not reached the end of the first page, which leaves the
        // next press something to finish.
        Assert.False(IsOnScreen("not rain"));

        Press(Key.E);
        Assert.True(IsOnScreen("not rain"));
        Assert.False(IsMumbling);

        Press(Key.E);
        // The second page and the second line have the same words, so the text alone cannot tell
        // them apart; that is why it is read twice.
        Assert.Equal("Hard to say.", view.CurrentPhrase);
        Read("Hard to say.");
        // A second line by the same speaker keeps the view, and the mumble starts again with it.
        Assert.Same(view, Speech);
        Assert.True(IsMumbling);

        Read("Hard to say.");
        RunSeconds(0.5);
        Assert.True(run.IsComplete);
        Assert.Null(Speech);
        Assert.Equal("Gameplay", InputGroup);
    }

    [Fact]
    public void A_line_and_then_a_choice_by_the_same_speaker_work_by_keys_alone()
    {
        EnterExample("""
            - talk:
                - Odile: Tea? | ¿Té?
                - BranchingSpeechDialogueNode:
                    characterData: Odile
                    alignment: Right
                    optionAppearanceDelay: 5
                    options: { Please | Gracias: end, Never | Jamás: [Odile: Suit yourself | Tú mismo] }
            """);
        StartScript();
        Read("Tea?");
        RunSeconds(0.6);

        // Two presses leave the choice current, so neither of them takes an option by accident.
        Press(Key.E);
        Press(Key.E);
        Assert.IsType<ActiveBranchingDialogueModel>(Dialogue.CurrentActiveDialogue);

        // One step down reaches Never. Its reply proves the right option was taken, since Please
        // would end the talk without a word.
        Press(Key.DownArrow);
        Press(Key.Enter);
        Read("Suit yourself");
        Assert.False(Dialogue.DialogueSequenceActive);
    }

    [Fact]
    public void Between_speakers_the_input_goes_back_until_the_next_view_has_grown_and_an_end_lets_the_player_talk_again()
    {
        EnterExample();
        PutPlayer(At(3, 1), yaw: 90);
        Interact();
        Read("underfed");
        // The wait stops at whichever comes first, the release of the input or the next line. If
        // the input were held until the line showed, the group would still be Dialogue and the
        // check below would fail.
        RunUntil(() => InputGroup != "Dialogue" || IsOnScreen("spring"));
        Assert.Equal("Gameplay", InputGroup);

        Read("spring");
        Read("no answers");
        RunSeconds(0.8);
        Press(Key.DownArrow);
        Press(Key.Space);
        Read("It will be.");
        RunSeconds(0.5);
        Assert.False(Dialogue.DialogueSequenceActive);
        Assert.Empty(Teatime.CurrentObjectives);

        // Hearing the first line again shows that the ended conversation no longer blocks the
        // hotspot.
        Interact();
        Read("underfed");
    }

    /// <summary>
    /// The cases are a line cancelled by a parallel route after 0.05 seconds, a line given no text,
    /// and a line with only a space in both languages. No key is pressed, so the script has to
    /// finish without the player's help.
    /// </summary>
    [Theory]
    [InlineData("- fork: [DelayNode: 0.05, CancelOtherGraphRoutesNode]\n- Odile: Never mind | Da igual")]
    [InlineData("- SingleSpeechDialogueNode: { characterData: Odile }")]
    [InlineData("- talk: [SingleSpeechDialogueNode: { dialogueKey: { en: ' ', es-US: ' ' } }]")]
    public void A_line_that_is_withdrawn_while_it_grows_or_is_empty_lets_the_player_go(string steps)
    {
        EnterExample(steps);

        var run = StartScript();
        RunSeconds(1);

        Assert.True(run.IsComplete);
        Assert.Null(Speech);
        Assert.Equal("Gameplay", InputGroup);
    }

    [Fact]
    public void A_conversation_straight_after_another_is_not_lost_in_the_closing_view()
    {
        // These are two separate sequences, so the second begins while the view of the first may
        // still be closing.
        EnterExample("- talk: [Odile: First | Uno]\n- talk: [Odile: Second | Dos]");
        StartScript();

        Read("First");
        Read("Second");
    }

    [Fact]
    public void A_change_of_language_restarts_the_line_and_quitting_ends_the_conversation()
    {
        EnterExample("- talk: [Odile: One;;Two | Uno;;Dos]");
        StartScript();
        Read("One");

        Localizer.SelectedLocale = Asset<Locale>("es-US");
        // No frame is run after the switch, so the phrase has to change at once, and to the first
        // page of the new text.
        Assert.Equal("Uno", Speech!.CurrentPhrase);

        QuitToMenu();
        EnterWorld();
        Assert.False(Dialogue.DialogueSequenceActive);
        Assert.Null(Speech);
        Assert.Equal("Gameplay", InputGroup);
    }

    [Fact]
    public void A_larger_font_gives_more_pages_and_none_overflows()
    {
        const string sentence = "The beck used to run past here on its way to somewhere more important.";
        EnterExample($"- Odile: {string.Join(' ', Enumerable.Repeat(sentence, 4))} | Nada");
        StartScript();
        RunSeconds(0.3);
        var label = World.Find<Typewriter>()!.Label;
        var text = ((ActiveSingleDialogueModel)Dialogue.CurrentActiveDialogue!).DialogueKey.Text;

        // Measure at the usual size first, because the next line enlarges the same label that
        // GetPhraseList measures with.
        var usual = ActiveDialogueController.GetPhraseList(label, text, Dialogue);
        label.FontSize *= 1.25f;
        var large = ActiveDialogueController.GetPhraseList(label, text, Dialogue);

        Assert.True(large.Count > usual.Count);
        // Joined by spaces, both lists must give the same text, so paging may move the breaks but
        // not lose or repeat a word.
        Assert.Equal(string.Join(' ', usual), string.Join(' ', large));
        Assert.All(large, page => Assert.True(ActiveDialogueController.DoesTextFitInTextMesh(label, page)));
    }

    [Fact]
    public void A_jump_out_of_a_conversation_is_reported()
    {
        // Go jumps to a label outside the talk, which skips the end of the sequence, while Stay
        // falls through to it.
        AddContent("Data/World/Leak.graph.yaml", """
            nodes:
              - talk: [choose: { Stay | Quedarse: , Go | Irse: "#Away" }]
              - label: Away
              - WaitFrameNode
            """);
        var graph = Asset<Kestrel.BriskActionGraph.ActionGraphModel>("Data/World/Leak");

        // Validation is called directly on the talk's own node; the graph is never run. Single
        // also fails the test if the graph holds more than one such node.
        Kestrel.Engine.Content.Assets.SubAssetsOf(graph).OfType<StartDialogueSequenceNode>().Single().OnValidate();

        ExpectError("leaves the conversation without ending it");
    }

    /// <summary>
    /// The second case gives the ends in reverse. The third has int.MaxValue as its upper end,
    /// where adding one to make an exclusive bound would overflow.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void A_number_drawn_for_a_line_takes_both_ends_of_its_range_and_replaces_a_variable_of_another_kind(int min, int max)
    {
        // Barks begins as text, so finding an IntVariable in the loop below proves that the
        // variable was replaced and not just assigned.
        AddContent("Yard/Tally.variables.yaml", "Barks: \"\"");
        EnterYard(
            """
            Draw: { position: [2, 0, 3], ActionGraphController: { graph: Yard/Draw } }
            Speak: { position: [2, 0, 5], ActionGraphController: { graph: Yard/Speak } }
            """,
            $$"""
            Draw:
              canBeRepeated: true
              variables: { barks: Int }
              nodes:
                - GenerateRandomIntegerNode: [{{min}}, {{max}}, $barks]
                - SetLocalizedVariableInt: [Tally, Barks, $barks]
            Speak:
              nodes:
                - talk:
                    - Narrator: "Biscuit barks {Tally.Barks} times. | Galleta ladra {Tally.Barks} veces."
            """);
        var tally = Asset<VariablesGroup>("Yard/Tally");
        var drawn = new HashSet<int>();
        // Each range holds two numbers. If both are equally likely, the chance that 40 draws miss
        // one is 2 in 2^40, so a failure here points to the code and not to luck. The graph is
        // marked repeatable so that it can start every time.
        for (var run = 0; run < 40; run++)
        {
            StartGraphOn("Draw");
            RunFrames(2);
            drawn.Add(Assert.IsType<IntVariable>(tally["Barks"]).Value);
        }

        Assert.Equal([Math.Min(min, max), Math.Max(min, max)], drawn.Order());
        StartGraphOn("Speak");
        RunUntil(() => IsOnScreen($"barks {((IntVariable)tally["Barks"]).Value} times"), timeoutSeconds: 5);
    }

    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(float.PositiveInfinity, 1)] // the first is due at once, the others never
    [InlineData(float.NaN, 3)] // no number is no change from the line's 0
    public void The_first_option_comes_at_once_and_the_others_one_delay_apart(float delay, int shown)
    {
        // The delay is written in the invariant culture because a decimal comma would change the
        // meaning of the YAML.
        EnterExample($$"""
            - talk:
                - BranchingSpeechDialogueNode:
                    characterData: Odile
                    optionAppearanceDelay: {{delay.ToString(CultureInfo.InvariantCulture)}}
                    options: { A | A: end, B | B: end, C | C: end }
            """);
        StartScript();
        // With a delay of 0.5 the options are due at 0, 0.5 and 1 second, so two seconds are
        // enough for all three.
        RunSeconds(2);

        var options = World.FindAll<BranchingDialogueOptionView>();
        Assert.Equal(shown, options.Count(option => option.VisibilityStatus != DialogueViewVisibilityStatus.Hidden));
    }

    /// <summary>
    /// 2.8e-45 is twice the smallest float, the least difference that counts here. Infinity minus
    /// infinity is NaN, as is any number minus NaN, and NaN is greater than nothing, so those cases
    /// raise no event.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0f, 1.4e-45f, false)] // the smallest float is no change
    [InlineData(0f, 2.8e-45f, true)]
    [InlineData(0.5f, 0.75f, true)]
    [InlineData(0.5f, float.NaN, false)] // no difference to measure is no change
    [InlineData(float.PositiveInfinity, float.PositiveInfinity, false)]
    public void An_options_delay_changes_only_by_more_than_the_smallest_float(float from, float to, bool isRaised)
    {
        // The starting value is set before the handler is attached, so only the second assignment
        // can be noticed.
        var line = DataAsset.Create<ActiveBranchingDialogueModel>(line => line.OptionAppearanceDelay = from);
        var raised = false;
        line.OptionAppearanceDelayChanged += (_, _) => raised = true;

        line.OptionAppearanceDelay = to;

        Assert.Equal(isRaised, raised);
    }
}
