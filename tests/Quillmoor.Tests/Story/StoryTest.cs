using System.Text.RegularExpressions;
using Kestrel.BriskDialogue;
using Kestrel.Engine.Input;
using Kestrel.Engine.Text;
using Kestrel.InputSystem;
using Quillmoor.Quests;
using Quillmoor.Tests.Players;

namespace Quillmoor.Tests.Story;

/// <summary>The yard, holding the examples of the authors' page exactly as they are printed there.</summary>
public abstract partial class StoryTest : YardTest
{
    private const string TrackerFile = "Data/World/Droplets.assets.yaml";
    private const string StoryFile = "Systems/Story.template.yaml";

    private readonly string _exampleObjects = "";

    protected StoryTest()
    {
        var page = File.ReadAllText(Path.Combine(GameContentFolder, "..", "docs", "authoring", "story.md")).ReplaceLineEndings("\n");
        foreach (var (heading, yaml) in Example().Matches(page).Select(match => (match.Groups[1].Value, match.Groups[2].Value)))
        {
            if (heading.EndsWith(".yaml", StringComparison.Ordinal))
                AddContent(heading, yaml);
            else
                _exampleObjects += yaml;
        }

        var tracker = File.ReadAllText(Path.Combine(GameContentFolder, TrackerFile)).ReplaceLineEndings("\n");
        AddContent(TrackerFile, WithExampleReward(tracker));
        var story = File.ReadAllText(Path.Combine(GameContentFolder, StoryFile)).ReplaceLineEndings("\n");
        AddContent(StoryFile, WithExampleCounter(story));
    }

    protected static DialogueSystemModel Dialogue => Service<DialogueSystemModel>();
    protected static SingleDialogueView? Speech => World.Find<SingleDialogueView>();
    protected static QuestModel Teatime => Asset<QuestModel>("Example/Quests/Teatime");
    protected static string? InputGroup => Service<InputManager>().CurrentInputGroup?.Name;

    protected static bool IsOnScreen(string text) => World.FindAll<TextLabel>().Any(label => label.ShownText.Contains(text));

    /// <param name="steps">For a graph that <see cref="StartScript"/> starts.</param>
    protected void EnterExample(string steps = "- WaitFrameNode") => EnterYard(
        _exampleObjects + "Script: { position: [2, 0, 3], ActionGraphController: { graph: Yard/Script } }",
        $"Script:\n  canBeRepeated: true\n  nodes:\n    {steps.ReplaceLineEndings("\n    ")}");

    protected static Kestrel.BriskActionGraph.ActionGraphRunner StartScript() => StartGraphOn("Script");

    protected void Press(Key key, double thenWait = 0.05)
    {
        Host.Input.Press(key);
        RunSeconds(thenWait);
    }

    /// <summary>Waits for a speech to be typed out, and goes on.</summary>
    protected void Read(string text)
    {
        // A press counts once the view has grown and the input has come to it, a frame later.
        RunUntil(() => IsOnScreen(text) && World.Find<Typewriter>() is { IsTyping: false } && InputGroup == "Dialogue", timeoutSeconds: 10);
        RunFrames(1);
        Press(Key.E);
    }

    /// <summary>Lists the example's reward with its region, as the page asks.</summary>
    private static string WithExampleReward(string tracker)
    {
        var region = tracker.IndexOf("- region: ReflectionPoint_RegionModel", StringComparison.Ordinal);
        var list = tracker.IndexOf("objectiveDropletInfo:\n", Math.Max(region, 0), StringComparison.Ordinal);
        Assert.True(region >= 0 && list >= 0, "The tracker has no list of rewards for Reflection Point.");
        return tracker.Insert(list + "objectiveDropletInfo:\n".Length, "          - [Teatime#Deliver, 3]\n");
    }

    /// <summary>Lists the example's counted objective with the counter setter, as the page asks.</summary>
    private static string WithExampleCounter(string story)
    {
        var list = story.IndexOf("intVariables:\n", StringComparison.Ordinal);
        Assert.True(list >= 0, "The counter setter has no list of counted objectives.");
        return story.Insert(list + "intVariables:\n".Length,
            "        - { id: Teatime_Gather, data: Teatime#GatherCount, quest: Teatime, objective: Teatime#Gather, maxValue: 2 }\n");
    }

    [GeneratedRegex("```yaml\n# ([^\n]*)\n(.*?)```", RegexOptions.Singleline)]
    private static partial Regex Example();
}
