/*
 * Starts the real game, then performs every interaction definition that has runner requirements,
 * once for each device. For each one the test creates a runner and an icon, feeds the runner from
 * the device updates and lets Perform make the matching gesture through Hands. An interaction
 * passes when its runner is complete and an icon was created for it.
 */
using Kestrel.BriskServices;
using Kestrel.Engine.Content;
using Kestrel.Engine.Input;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Quillmoor.PlayfulPrompts;
using Quillmoor.Tools.Playing;

namespace Quillmoor.Tools.Tests;

/// <summary>Every interaction that the game can ask for has to be possible on every device, with the real bindings.</summary>
public sealed class GameInteractionTests
{
    [Theory]
    [InlineData("Keys")]
    [InlineData("Pad")]
    [InlineData("Touch")]
    public void Every_interaction_can_be_performed_and_has_an_icon(string device)
    {
        using var stage = new Stage(ContentFolder.Find()!);
        using var run = new GameRun(stage);
        var hands = new Hands(run);
        run.Launch();
        run.Wait(2);

        // Fingers that land on the boot menu would belong to it.
        World.FindAll<Canvas>().ForEach(canvas => canvas.SceneObject.SetActive(false));
        hands.Use(Enum.Parse<PlayDevice>(device));
        var manager = BriskServiceLocator.Get<InputManager>();
        manager.AddInputGroup(Assets.Load<InputGroup>("Groups/Playful"));
        var interactions = Assets.LoadAll<InputInteractionDefinition>().Where(found => found.RunnerRequirements.Count > 0).ToList();

        // Assert.All passes on an empty list, so without this line the test would succeed if no
        // interaction were found.
        Assert.NotEmpty(interactions);
        Assert.All(interactions, interaction =>
        {
            var runner = new InputInteractionDefinitionController(interaction).CreateRunner()!;
            var icon = manager.CreateIconForInteraction(interaction, new SceneObject().Transform);
            runner.StartTracking();
            // The test drives the runner itself, so the runner sees each device update during the
            // gesture. It is taken off again afterwards, or it would keep running during the
            // interactions that follow.
            Devices.AfterUpdate += runner.UpdateInput;
            Perform(interaction, hands, run);
            Devices.AfterUpdate -= runner.UpdateInput;

            Assert.True(runner.IsComplete, $"{interaction.Address} did not complete.");
            Assert.True(icon is not null, $"{interaction.Address} has no icon.");
        });
    }

    /// <summary>
    /// A definition of a type that has no case here is not performed at all, and then shows up as
    /// one that did not complete. A new type needs a case of its own.
    /// </summary>
    private static void Perform(InputInteractionDefinition interaction, Hands hands, GameRun run)
    {
        switch (interaction)
        {
            case ButtonInteractionDefinition button:
                // Only a hold has a duration; other button types are pressed for 0 seconds.
                var seconds = button.InputType == ButtonInputType.Hold ? button.HoldTime : 0;
                // Touch has no button to look up by name, so it taps the middle of the screen.
                if (hands.Device == PlayDevice.Touch)
                    hands.Tap(Screen.Size / 2, seconds);
                else
                    hands.Press(hands.ButtonFor(button.ActiveInputDefinition!.Name), seconds);
                break;
            case RotationalInteractionDefinition rotation:
                // Half a turn more than the target leaves room for what is lost at the start or
                // the end: a target of 2 is circled 2.5 times.
                hands.Circle(rotation.IsClockwise, rotation.RotationsTarget + 0.5f);
                break;
            case Swipe2DInteractionDefinition swipe:
                // The direction's number is the index into this array, so the order here has to
                // follow the enum. A value beyond 3 would throw.
                hands.Flick(((Vector2[])[Vector2.Up, Vector2.Down, Vector2.Left, Vector2.Right])[(int)swipe.TargetDirection]);
                break;
            case SwipeInteractionDefinition push:
                hands.Flick(push.TargetDirection == AxisDirection.Positive ? Vector2.Right : Vector2.Left);
                break;
            case PlayfulMotionGestureInteractionDefinition:
                // The gesture is two legs at a right angle, each held for 0.3 seconds, before the
                // steering is let go.
                foreach (var leg in new[] { Vector2.Up, Vector2.Right })
                {
                    hands.Steer(leg);
                    run.Wait(0.3);
                }

                hands.Steer(Vector2.Zero);
                break;
        }
    }
}
