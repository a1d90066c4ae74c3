/*
 * Checks prompts that are tied to places in the world but drawn on the screen: the marker that
 * leads to the dog, and tooltips. Both tests place a target relative to the player, let the view
 * update, and compare its rectangle with that of its parent. They also cover how each prompt ends
 * or is refused, through the found flag and the tooltip setting.
 */
using Kestrel.Engine.Localization;
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Quillmoor.Prompts;

namespace Quillmoor.Tests.HUD;

public sealed class WorldMarkerTests : HUDTest
{
    [Fact]
    public void The_dog_marker_points_at_the_dog_from_inside_the_margin_until_he_is_found()
    {
        AddContent("Data/World/Search.assets.yaml", "Dog: SceneObjectReferenceModel\nFound: BooleanDataModel");
        EnterYard("""
            Stray: { SceneObjectReferenceController: { sceneReferenceModel: Search/Dog } }
            Marker: { use: Markers/DogMarker, dog: Search/Dog, found: Search/Found }
            """);
        RunSeconds(4);
        var marker = World.Find<DogBarkDirectionalPrompt>()!;

        // The third place is behind the camera.
        (Vector3 Offset, float Angle)[] places = [(new(-60, 0, 0), 180), (new(60, 0, 0), 0), (new(0, 0, -90), 270), (new(0, 0, 60), 90)];
        // Sixty or more units away, the dog is out of view and the marker turns towards him: 0 is
        // right, 90 up, 180 left. Behind the camera counts as down, 270.
        foreach (var (offset, angle) in places)
        {
            Find("Stray").Transform.Position = PlayerModel.Position + offset;
            RunFrames(2);
            // The difference is taken round the circle, so 359 degrees is 1 away from 0.
            Assert.InRange(Maths.DeltaAngle(angle, marker.Transform.LocalEulerAngles.Z), -3, 3);
            var (bounds, screen) = (marker.MyRect.BoundsIn(marker.Parent), marker.Parent.Rect);
            // Takes the smaller gap on each axis; the smaller of those two is the distance to the
            // nearest edge, which must equal the margin.
            var gaps = Vector2.Min(bounds.Min - screen.Min, screen.Max - bounds.Max);
            Assert.Equal(28, MathF.Min(gaps.X, gaps.Y), 0.1f);
        }

        // One unit away he is in view, so the marker sits on him instead of at the edge.
        Find("Stray").Transform.Position = PlayerModel.Position + Vector3.Right;
        RunFrames(2);
        var overDog = SceneCamera.Main!.WorldToScreenPoint(PlayerModel.Position + Vector3.Right);
        Assert.True(Vector2.Distance(overDog.AsVector2(), marker.Transform.Position.AsVector2()) < 1);

        Flag("Data/World/Search/Found").Value = true;
        RunFrames(1);
        Assert.False(marker.IsAlive());
    }

    [Fact]
    public void Tooltips_stay_on_screen_and_obey_their_setting()
    {
        EnterWorld();
        var system = Service<TooltipSystemModel>();
        var definition = Asset<PromptDefinition>("Data/World/Prompts/Tooltip");
        var text = new LocalizedString("UI", "playful.hold");

        // Eighty units to the right is beyond the screen, so the view must be held back at the
        // right edge, short of it by the buffer.
        new TooltipSystemController(system).DisplayNewTooltip(text, PlayerModel.Position + Vector3.Right * 80, definition);
        RunSeconds(0.4f);
        var view = (RectTransform)World.Find<TooltipPromptDisplayView>()!.Transform;
        var parent = (RectTransform)view.Parent!;
        Assert.Equal("Hold", view.GetComponentInChildren<TextLabel>()!.Text);
        Assert.Equal(parent.Rect.XMax - Prompts.ScreenEdgeBuffer, view.BoundsIn(parent).XMax, 0.1f);

        // Clears the first tooltip, so the final count can only include one made while the setting
        // is off.
        PromptSystemController.ForService().HideAllPrompts();
        system.ShouldDisplayPromptsModel.Value = false;
        Assert.Null(new TooltipSystemController(system).DisplayNewTooltip(text, Vector3.Zero, definition));
        Assert.Empty(Prompts.ActivePromptInstances);
    }
}
