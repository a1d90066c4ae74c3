/*
 * Checks small HUD widgets one at a time: the animated strikethrough, web links, the interaction
 * icon lookup and the canvas scaling. Most tests spawn a minimal template, act on it and read the
 * component or the host; the icon test loads a lookup asset over the game's content instead.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Quillmoor.HUD;

namespace Quillmoor.Tests.HUD;

public sealed class WidgetTests : EngineTest
{
    /// <summary>
    /// The first steps fit a strike that advances seven characters, tags included. In the third row
    /// the seventh falls inside the colour tag, so the closing tag moves to just after it; "Dig" is
    /// shorter and is struck whole.
    /// </summary>
    [Theory]
    [InlineData("Mow the lawn", "<s>Mow the</s> lawn")]
    [InlineData("Dig", "<s>Dig</s>")]
    [InlineData("Find <color=#D9534A>two</color> pegs", "<s>Find <color=#D9534A></s>two</color> pegs")]
    public void A_strike_crosses_the_label_without_breaking_its_tags(string text, string firstStep)
    {
        var label = SpawnTemplate("""
            TextLabel: {}
            StrikethroughTextAnimator: { skipUIAnimations: { BooleanDataModel: {} } }
            """).GetComponent<TextLabel>()!;
        label.Text = text;
        var steps = new List<string>();
        var isDone = false;

        label.GetComponent<StrikethroughTextAnimator>()!.StrikeoutText(() => isDone = true);
        // The condition also samples the label each time it is evaluated, which collects the
        // intermediate texts.
        RunUntil(() =>
        {
            steps.Add(label.Text);
            return isDone;
        });

        Assert.Equal(firstStep, steps.First(step => step != text));
        // Matches a tag that is still open when the closing strike tag begins, meaning that the
        // strike has split it.
        Assert.All(steps, step => Assert.DoesNotMatch("<[^>]*</s>", step));
        Assert.Equal($"<s>{text}</s>", label.Text);
    }

    [Theory]
    [InlineData("https://example.org/privacy", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("calc.exe", 0)]
    public void A_link_opens_only_web_addresses(string address, int opened)
    {
        // The link's id is just "a", so the address has to come from the text between the tags.
        var link = SpawnTemplate($$"""
            TextLabel: { text: "See <link=a>{{address}}</link>" }
            WebLinkText: {}
            """).GetComponent<WebLinkText>()!;

        link.OnPointerClick(null!);

        Assert.Equal(opened, Host.OpenedAddresses.Count);
    }

    [Fact]
    public void An_unavailable_question_mark_falls_back_to_the_default_icon()
    {
        UseGameContent();
        var lookup = LoadAsset<InteractionIconLookupModel>("""
            InteractionIconLookupModel:
              defaultInteractionIcon: Icons/Hand
              iconRelations:
                - { interactionType: Climb, icon: Icons/Climb, optionalAvailabilityRequirement: Abilities/CanClimb }
                - { interactionType: Unknown, icon: Icons/Unknown, optionalAvailabilityRequirement: Abilities/CanClimb }
            """);

        // Climb needs an ability the player lacks here, and so does the Unknown icon that would
        // stand in for it. Only the default is left.
        Assert.Equal("Hand", new InteractionIconLookupController(lookup).GetIconForInteraction(InteractionType.Climb).Name);
    }

    /// <summary>
    /// The ratios are about 1.33, 1.6 and 2.22, so the switch from width to height lies somewhere
    /// between the last two.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, ScaleMatch.Width)]
    [InlineData(1920, 1200, ScaleMatch.Width)]
    [InlineData(2400, 1080, ScaleMatch.Height)]
    public void The_canvas_follows_the_shape_of_the_screen(int width, int height, ScaleMatch expected)
    {
        var scaler = SpawnTemplate("{ Canvas: {}, CanvasScaler: {}, TabletCanvasAdjuster: {} }").GetComponent<CanvasScaler>()!;

        Screen.SetResolution(width, height, Screen.Mode);
        RunFrames(2);

        Assert.Equal(expected, scaler.Match);
    }
}
